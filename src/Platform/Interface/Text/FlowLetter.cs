namespace Kerbjumper.Platform.Interface;

/// <summary>A letter in a text: how far along an endless line it starts, in ems, and its colour from a tag.</summary>
internal readonly record struct FlowLetter(Letter Letter, float X, Colour? Colour, bool IsSpace, bool IsLineBreak)
{
    public float EndX => X + Letter.Advance;
}
