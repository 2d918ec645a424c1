namespace Kerbjumper.Platform.Interface;

/// <summary>A run of a <see cref="TextFlow"/>'s letters that stand on one line; its width is in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
