using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Kit;

/// <summary>
/// The interface kit. Each call makes a dormant element, centred in its parent until it is placed. Only panels,
/// shades and controls stop the pointer.
/// </summary>
/// <example><code>
/// Ui.Panel("Card").Place(Anchor.Top, 0, -24, 400, 200).Holding(
///     Ui.Heading("Title", "PAUSED", 40).Place(Anchor.Top, 0, -16, 360, 56),
///     Ui.Button("Resume", "RESUME", Icons.Play, rule.HidePause).Primary().Place(Anchor.Bottom, 0, 24));
/// </code></example>
public static partial class Ui
{
    /// <summary>How far a panel's shadow picture reaches beyond the panel.</summary>
    private const float ShadowReach = 24;

    private const float ShadeAlpha = 0.72f;

    /// <summary>A canvas of the design size, 1280 by 720, with more room along one axis in other windows.</summary>
    public static SceneObject Canvas(string name, params SceneObject[] content) =>
        Group(name).With(new Canvas()).Holding(content);

    /// <summary>An element that shows nothing.</summary>
    public static SceneObject Group(string name) => new(name, new Frame());

    public static SceneObject Picture(string name, Sprite? sprite = null) =>
        Group(name).With(new Image { Sprite = sprite, BlocksPointer = false });

    public static SceneObject Icon(Sprite sprite, float size) => Picture("Icon", sprite).Sized(size, size);

    /// <summary>A flat rounded rectangle.</summary>
    public static SceneObject Box(string name, Colour colour) => Picture(name, Art("box")).Tinted(colour);

    public static SceneObject Outline(string name, Colour colour) => Picture(name, Art("outline")).Tinted(colour);

    public static SceneObject Disc(string name, Colour colour, float size) =>
        Picture(name, Art("disc")).Tinted(colour).Sized(size, size);

    /// <summary>A navy panel with a soft shadow.</summary>
    public static SceneObject Panel(string name) => Group(name)
        .With(new Image { Sprite = Art("panel") })
        .Holding(Picture("Shadow", Art("shadow")).Fill(-ShadowReach));

    /// <summary>Darkens everything behind it and keeps the pointer from it.</summary>
    public static SceneObject Shade(string name) =>
        Group(name).Fill().With(new Image { Colour = Palette.Ink.WithAlpha(ShadeAlpha) });

    /// <summary>White text, which wraps and then shrinks to stay in its rectangle.</summary>
    public static SceneObject Label(string name, string text, float size) => Text(name, text, size, FontStyle.Bold);

    public static SceneObject Caption(string name, string text, float size) =>
        Label(name, text, size).Tinted(Palette.Muted);

    public static SceneObject Heading(string name, string text, float size)
    {
        var heading = Text(name, text, size, FontStyle.Black);
        heading.Require<Label>().ShadowOffset = new Vector2(0, -size / 16);
        return heading;
    }

    /// <summary>A shade holding a panel named "Card" with a title; the content is placed within the card.</summary>
    public static SceneObject Modal(string name, string title, Vector2 size, params SceneObject[] content) =>
        Shade(name).Holding(Panel("Card").Sized(size.X, size.Y).Holding(
            [Heading("Title", title, 40).Place(Anchor.Top, 0, -20, size.X - 160, 56), .. content]));

    private static SceneObject Text(string name, string text, float size, FontStyle style) => Group(name).With(
        new Label { Text = text, FontSize = size, Style = style, ShrinksToFit = true, BlocksPointer = false });

    private static Sprite Art(string name) => Assets.Load<Sprite>($"kit/{name}")!;
}
