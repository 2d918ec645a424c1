using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Showroom;

/// <summary>The garage's settings panel, with the sound and music switches.</summary>
internal static class SettingsPanel
{
    public static SceneObject Build()
    {
        var sound = Switch("Sound", Icons.Sound).Place(Anchor.Top, 0, -104, 440, 84);
        var music = Switch("Music", Icons.Music).Place(Anchor.Top, 0, -202, 440, 84);
        return StackPanel.Make("Settings panel", "SETTINGS", new Vector2(500, 318), sound, music)
            .With(new SoundSetting { sound = sound.GetBelow<Toggle>(), music = music.GetBelow<Toggle>() });
    }

    private static SceneObject Switch(string title, Sprite icon) => Ui.Box($"{title} row", Palette.Raised).Holding(
        Ui.Icon(icon, 40).Place(Anchor.Left, 22, 0),
        Ui.Label("Title", title, 28).Aligned(Anchor.Left).Place(Anchor.Left, 80, 0, 200, 40),
        Ui.Toggle(title).Place(Anchor.Right, -22, 0));
}
