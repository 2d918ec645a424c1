using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Kit;

public static partial class Ui
{
    private const float KeyHeight = 42;
    private static readonly Colour KeyColour = Colour.Hex(0xF2F6FF);

    /// <summary>A small pill with an icon and a short text, such as a count.</summary>
    public static SceneObject Badge(string name, Sprite icon, Colour colour) =>
        Picture(name, Art("pill")).Tinted(colour).Sized(108, 36).Holding(
            Icon(icon, 28).Place(Anchor.Left, 7, 1),
            Heading("Text", "", 21).Fill(new Insets(36, 2, 10, 2)));

    /// <summary>A key of the keyboard, as wide as its name needs.</summary>
    public static SceneObject KeyCap(string key)
    {
        var name = Text("Name", key, 18, FontStyle.Black).Tinted(Palette.Ink).Fill(new Insets(0, 0, 0, ButtonLip - 2));
        var width = MathF.Max(KeyHeight, name.Require<Label>().PreferredWidth + 22);
        return BlankKey().Sized(width, KeyHeight).Holding(name);
    }

    /// <summary>A key that bears a picture, such as an arrow.</summary>
    public static SceneObject KeyCap(Sprite icon) =>
        BlankKey().Holding(Icon(icon, 20).Tinted(Palette.Ink).Place(Anchor.Centre, 0, 2));

    private static SceneObject BlankKey()
    {
        var key = Picture("Key", Art("button")).Tinted(KeyColour).Sized(KeyHeight, KeyHeight);
        key.Require<Image>().BorderScale = 0.6f;
        return key;
    }
}
