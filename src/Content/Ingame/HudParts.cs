using Kerbjumper.Content.Kit;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Ingame;

/// <summary>The pieces of interface that lie straight on the picture of a level.</summary>
public static class HudParts
{
    public const float Margin = 18;

    /// <summary>Small enough to leave the control its shape, large enough to read in the smallest window.</summary>
    private const float KeyCapScale = 0.76f;

    public static Sprite Art(string name) => Assets.Load<Sprite>($"ingame/{name}")!;

    /// <summary>A dark plate that the level shows through.</summary>
    public static SceneObject Plate(string name) => Ui.Box(name, Palette.Ink.WithAlpha(0.72f));

    /// <summary>A heading with an outline, which reads on any background.</summary>
    public static SceneObject Shout(string name, string text, float size)
    {
        var shout = Ui.Heading(name, text, size);
        var label = shout.Require<Label>();
        label.OutlineWidth = size / 14;
        label.OutlineColour = Palette.Ink;
        return shout;
    }

    /// <summary>Hangs the name of its key from the bottom edge of a control.</summary>
    public static SceneObject WithKeyCap(this SceneObject control, string key)
    {
        var cap = Ui.KeyCap(key);
        cap.Place(Anchor.Bottom, 0, -15).Transform.LocalScale = new Vector3(KeyCapScale);
        return control.Holding(cap);
    }
}
