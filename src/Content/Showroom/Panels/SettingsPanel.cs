/*
 * Stacks two switch rows in a panel and passes the toggle found inside each to SoundSetting, which
 * is attached to the panel.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Showroom;

/// <summary>The garage's settings panel, with the sound and music switches.</summary>
internal static class SettingsPanel
{
    public static SceneObject Build()
    {
        var sound = Ui.SwitchRow("Sound", Icons.Sound).Place(Anchor.Top, 0, -104, 440, 84);
        // Rows are 98 apart, 84 of height and 14 of gap, and this one ends 32 above the bottom of
        // the 318 card.
        var music = Ui.SwitchRow("Music", Icons.Music).Place(Anchor.Top, 0, -202, 440, 84);
        return StackPanel.Make("Settings panel", "SETTINGS", new Vector2(500, 318), sound, music)
            .With(new SoundSetting { sound = sound.GetBelow<Toggle>(), music = music.GetBelow<Toggle>() });
    }
}
