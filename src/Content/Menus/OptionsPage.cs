/*
 * Builds the settings page that offers three layouts of on-screen controls and two sound switches.
 * Each layout is a clickable card with a small sketch of its controls, and a click calls the
 * matching method of one shared CtrlChoose. That component also receives the cards' hidden
 * outlines, so that it can mark a choice. The sound panel hands its two toggles to a SoundSetting
 * in the same way.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Menus;

/// <summary>The first page of the settings: the control scheme and the two sound switches.</summary>
internal static class OptionsPage
{
    private const float CardWidth = 332;
    /// <summary>
    /// Cards of 332 at this pitch leave gaps of 18, and three of them take 1032 of the page's 1080,
    /// with 24 free at each side.
    /// </summary>
    private const float CardPitch = 350;
    private const float PadSize = 52;

    public static SceneObject Build() => Ui.Group("Options").Holding(
        Controls().Place(Anchor.Top, 0, 0, SettingsScene.PageSize.X, 396),
        Sound().Place(Anchor.Bottom, 0, 0, SettingsScene.PageSize.X, 124));

    private static SceneObject Controls()
    {
        var choice = new CtrlChoose();
        SceneObject[] cards =
        [
            Scheme("Buttons", "Left, right, gas and brake", choice.Choose1,
                [Pad(Icons.Left), Pad(Icons.Right)], [Pedal(Icons.Down), Pedal(Icons.Up)]),
            Scheme("Tilt", "Steer by keys or stick, one pedal", choice.Choose2,
                [Ui.Icon(Icons.Tilt, 72)], [Lever(), Pedal(Icons.Pedal)]),
            Scheme("Gears", "Left, right, a pedal and a gear switch", choice.Choose3,
                [Pad(Icons.Left), Pad(Icons.Right)], [Lever(), Pedal(Icons.Pedal)]),
        ];
        // The outlines are found by the name given in Scheme and keep the order of the cards, so
        // the first belongs to Choose1. Reorder cards and methods together.
        choice.yess = Array.ConvertAll(cards, card => card.Child("Chosen")!);
        // Indexes 0, 1 and 2 become offsets of -350, 0 and 350, which centres the middle card; a
        // fourth card would need another sum.
        return MenuPage.Section("Controls", "ON-SCREEN CONTROLS").With(choice)
            .Holding(cards.Select((card, index) =>
                card.Place(Anchor.Top, (index - 1) * CardPitch, -66, CardWidth, 274)))
            .Holding(Ui.Caption("Hint", "The keyboard and a game pad work with all three.", 19)
                .Place(Anchor.Bottom, 0, 14, 800, 28));
    }

    private static SceneObject Scheme(string name, string text, Action choose, SceneObject[] left, SceneObject[] right)
    {
        var sketch = Ui.Picture("Sketch", Assets.Load<Sprite>("menus/road")).Place(Anchor.Top, 0, -12, 308, 164)
            .Holding(Corner(Anchor.BottomLeft, left), Corner(Anchor.BottomRight, right));
        var tick = Ui.Disc("Tick", Palette.Green, 46).Place(Anchor.TopRight, 10, 10).Holding(Ui.Icon(Icons.Check, 28));
        // The tick is held by the outline, so the two appear and vanish together. The outline
        // starts inactive, and its negative inset draws it 3 outside the card.
        return Ui.Box(name, Palette.Raised).Clickable(choose).Holding(
            sketch,
            Ui.Heading("Name", name.ToUpperInvariant(), 28).Place(Anchor.Bottom, 0, 48, 300, 38),
            Ui.Caption("Text", text, 18).Place(Anchor.Bottom, 0, 18, 316, 26),
            Ui.Outline("Chosen", Palette.Green).Fill(-3).Holding(tick).Inactive());
    }

    /// <summary>
    /// Each group covers the whole sketch less 10 at the edges, and only the row's alignment pushes
    /// the controls into their corner.
    /// </summary>
    private static SceneObject Corner(Anchor corner, SceneObject[] controls) =>
        Ui.Group("Corner").Fill(10).With(new RowLayout { Spacing = 6, Alignment = corner }).Holding(controls);

    private static SceneObject Pad(Sprite icon) =>
        Ui.Disc("Pad", Palette.Ink.WithAlpha(0.85f), PadSize).Holding(Ui.Icon(icon, 26));

    private static SceneObject Pedal(Sprite icon) =>
        Ui.Box("Pedal", Palette.Ink.WithAlpha(0.85f)).Sized(PadSize - 4, 74).Holding(Ui.Icon(icon, 28));

    private static SceneObject Lever() => Ui.Box("Lever", Palette.Ink.WithAlpha(0.85f)).Sized(36, 62).Holding(
        Ui.Icon(Icons.Up, 20).Tinted(Palette.Green).Place(Anchor.Top, 0, -8),
        Ui.Icon(Icons.Down, 20).Tinted(Palette.Muted).Place(Anchor.Bottom, 0, 8));

    private static SceneObject Sound()
    {
        // Two rows of 507 with 24 at each side leave 18 between them, the same as between the
        // cards above.
        var sound = Ui.SwitchRow("Sound", Icons.Sound).Place(Anchor.Left, 24, 0, 507, 80);
        var music = Ui.SwitchRow("Music", Icons.Music).Place(Anchor.Right, -24, 0, 507, 80);
        return Ui.Panel("Audio")
            .With(new SoundSetting { sound = sound.GetBelow<Toggle>(), music = music.GetBelow<Toggle>() })
            .Holding(sound, music);
    }
}
