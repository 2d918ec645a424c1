namespace Kerbjumper.Game.Garage;

/// <summary>A colour, and its four channels as a text.</summary>
public sealed class ColorValue
{
    public ByteColour color = ByteColour.From(Colour.White);
    public string value = "";

    public void SetColor(ByteColour targetColor)
    {
        color = targetColor;
        value = $"{color.R}, {color.G}, {color.B}, {color.A}";
    }
}
