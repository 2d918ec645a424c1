/*
 * Builds one page with two columns: a grid of buttons made from SoundContent.Effects, and a list
 * of switches and buttons for music and single sources. Register hands Build to DemoScenes, and
 * the controls are wired up while Build runs. What an effect button does is decided at click time,
 * by asking Sounds whether its loop is playing.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Content.Soundtrack;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Demos;

/// <summary>A desk on which every sound and tune can be heard, with the small sound scripts at work.</summary>
public static class SoundDemo
{
    public static void Register() => DemoScenes.Register("SoundDemo", Build);

    private static void Build(Scene scene)
    {
        scene.Add(DemoUi.Page("SOUND DESK", Effects(), Switches()).With(new DelayEnterAudioListence()));
    }

    private static SceneObject Effects()
    {
        var grid = new GridLayout { CellSize = new Vector2(141, 48), Spacing = new Vector2(6), CellsPerLine = 6 };
        var buttons = Ui.Group("Groups").With(grid).Holding(SoundContent.Effects.Select(Audition));
        return DemoUi.Column("Effects", 3, DemoUi.Row(buttons, 490));
    }

    /// <summary>A button that plays a sound once, or switches a loop on and off.</summary>
    private static SceneObject Audition(Effect effect)
    {
        var once = new SoundGroupPlay { audioGroupName = effect.Name };
        // The playing state is asked for on each click and not remembered here, so a loop that
        // something else started is faded out too. An effect that doesn't loop skips the test and
        // is played again.
        var button = DemoUi.Action(effect.Name, () =>
        {
            if (effect.Loops && Sounds.IsPlaying(effect.Name))
                SoundSetting.FadeOutAllOfSound(effect.Name, 0.3f);
            else
                once.PlaySound();
        });
        // Without this, the button's own click would sound on top of the effect being heard.
        button.Require<Button>().ClickSound = null;
        return button.With(once);
    }

    private static SceneObject Switches()
    {
        // The bare name SoundSetting means another type here, the one whose static methods play
        // tunes and fade effects, so this one needs its namespace.
        var switches = new Game.Core.Simple.SoundSetting();
        var engine = new SoundSource { Clip = Sounds.Clip("EngineLoop"), Loop = true };
        var viewer = new SoundSettingAudioInfoViewer { targetAudio = engine, targetSartTime = 1f };
        var sea = new SceneObject("Sea").With(new SceneSoundPlay()).Inactive();
        var column = DemoUi.Column(
            "Music and sources",
            [
                DemoUi.Switch("Sound", switches.OnSound, out switches.sound),
                DemoUi.Switch("Music", switches.OnMusic, out switches.music),
                .. SoundContent.Tunes.Select(tune => DemoUi.Action(tune.Name, () => SoundSetting.PlayMusic(tune.Name))),
                DemoUi.Action("Start the engine", viewer.PlayBySetStart),
                DemoUi.Action("Stop the engine", viewer.Stop),
                DemoUi.Action("Own clip", null).With(new ButtonSoundOnClick { click = Sounds.Clip("Horn") }),
                DemoUi.Switch("Sea", sea.SetActive, out _),
            ]);
        // The two toggles are handed out by the Switch calls above, so they can be set only after
        // the column is built.
        switches.sound.IsOn = switches.music.IsOn = true;
        return column.With(switches).Holding(sea, new SceneObject("Engine").With(engine, viewer, new SoundOpenClose()));
    }
}
