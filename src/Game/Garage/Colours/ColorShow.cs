using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>Keeps the colour of a label readable as numbers.</summary>
public sealed class ColorShow : Script
{
    public Label? targetText;
    public ByteColour targetColor;
    public ColorValue currentMax = new();

    protected override void OnFrame()
    {
        if (targetText.IsLive())
            targetColor = ByteColour.From(targetText.Colour);
        currentMax.SetColor(targetColor);
    }
}
