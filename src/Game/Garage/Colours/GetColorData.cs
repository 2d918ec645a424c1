namespace Kerbjumper.Game.Garage;

/// <summary>Writes a colour, made opaque, as four whole numbers.</summary>
public sealed class GetColorData : Component
{
    public Colour nowColor;
    public string colordata = "";

    public void GetColor()
    {
        var scaled = nowColor * byte.MaxValue;
        colordata = $"{(int)scaled.R},{(int)scaled.G},{(int)scaled.B},{byte.MaxValue}";
    }
}
