namespace Kerbjumper.Content.Kit;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>The darkest navy: shades over the screen, and wells in panels.</summary>
    public static readonly Colour Ink = Colour.Hex(0x0B1430);

    /// <summary>Cards that lie on a panel.</summary>
    public static readonly Colour Raised = Colour.Hex(0x2C4480);

    /// <summary>Ordinary buttons, and whatever is selected.</summary>
    public static readonly Colour Blue = Colour.Hex(0x3389F0);

    /// <summary>The one main action of a screen.</summary>
    public static readonly Colour Amber = Colour.Hex(0xFFB21E);

    /// <summary>Owned and done.</summary>
    public static readonly Colour Green = Colour.Hex(0x3CC46A);

    /// <summary>Locked and dangerous.</summary>
    public static readonly Colour Red = Colour.Hex(0xEE4B40);

    /// <summary>Text and icons of second rank.</summary>
    public static readonly Colour Muted = Colour.Hex(0xAFBFE4);
}
