using SkiaSharp;

namespace Kerbjumper.Platform.Interface;

/// <summary>One character as a type face has it. The advance is in ems.</summary>
internal sealed record Letter(SKTypeface Face, ushort GlyphId, float Advance);
