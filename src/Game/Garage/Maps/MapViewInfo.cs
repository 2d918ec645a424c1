using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>The large preview of the chosen map, greyed while it is locked.</summary>
public sealed class MapViewInfo : Script
{
    private static readonly Colour Greyed = new(0.5f, 0.5f, 0.5f);

    public Label name = null!;
    public Image view = null!;
    public Image lockImage = null!;

    public void Show(Sprite? image, string map, bool lockmap)
    {
        Log.Info("ggg");
        name.Text = map;
        view.Sprite = image;
        view.Colour = lockmap ? Greyed : Colour.White;
        lockImage.Enabled = lockmap;
    }
}
