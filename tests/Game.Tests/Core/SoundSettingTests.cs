/*
 * Checks when sound sources play or fall silent under a time freeze, the sound switch and the
 * music switch. The Source helper puts a looping clip and its registrar on one object and waits
 * 0.1 s before handing the source over. The freeze tests change the time scale and let at least a
 * frame run before they look at the sources.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Game.Tests.Core;

public sealed class SoundSettingTests : RigTests
{
    [Fact]
    public void AFreezeSilencesOnlyTheSourcesThatAskForIt()
    {
        var engine = Source(new SoundSetting_AudioSource());
        var menu = Source(new SoundSetting_AudioSource { muteInTimeFreeze = false });

        TimeManager.scale = 0f;
        game.Step();
        Assert.Equal((false, true), (engine.IsPlaying, menu.IsPlaying));
        // The mixer switch is checked without a step, so it must act at once. Switching it back
        // must not wake the frozen engine.
        SoundSetting.MixerMuted = true;
        Assert.Equal((false, false), (engine.IsPlaying, menu.IsPlaying));
        SoundSetting.MixerMuted = false;
        game.Step();
        Assert.Equal((false, true), (engine.IsPlaying, menu.IsPlaying));
        TimeManager.scale = 1f;
        game.Step();
        Assert.Equal((true, true), (engine.IsPlaying, menu.IsPlaying));
    }

    [Fact]
    public void SoundSwitchedOnInALaterFreezeComesBackWithTheThaw()
    {
        SoundSetting.MixerMuted = true;
        var engine = Source(new SoundSetting_AudioSource());
        TimeManager.scale = 0f;
        game.Wait(0.1f);
        SoundSetting.MixerMuted = false;
        game.Step();
        // Sound is on again, but the freeze still holds this source muted; the thaw has to lift
        // that.
        Assert.True(engine.Mute);
        TimeManager.scale = 1f;
        game.Step();
        Assert.True(engine is { IsPlaying: true, Mute: false });
    }

    [Fact]
    public void TheMusicSwitchSurvivesARestartAndIsAppliedInEachNewScene()
    {
        SoundSetting.MusicMuted = true;
        game.Restart();
        Assert.Equal((true, false), (SoundSetting.MusicMuted, SoundSetting.MixerMuted));

        SoundSetting.CheckTimeFreezeCheckerManager();
        // The scene starts the music itself, so silence afterwards shows that the switch reaches
        // music begun after the restart.
        Stage.Register("Elsewhere", _ => Music.Start("Cover"));
        game.Open("Elsewhere");
        Assert.False(Music.IsPlaying);
        SoundSetting.MusicMuted = false;
        Assert.True(Music.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASwitchableTreeFollowsTheSoundSwitchASecondAfterItStarts(bool isMuted)
    {
        Volumes.Sound = isMuted ? 0 : 1;
        // The source starts in the state opposite to the expected one, so the change between 0.9 s
        // and 1.1 s can be seen.
        var source = new SoundSource { Clip = Sounds.Clip("Horn"), Enabled = isMuted };
        SceneObject.Spawn("Speaker").With(new SoundOpenClose()).Holding(new SceneObject("Cone").With(source));
        game.Wait(0.9f);
        Assert.Equal(isMuted, source.Enabled);
        game.Wait(0.2f);
        Assert.Equal(!isMuted, source.Enabled);
    }

    private SoundSource Source(SoundSetting_AudioSource registrar)
    {
        var source = new SoundSource { Clip = Sounds.Clip("EngineLoop"), Loop = true, PlayOnEnable = true };
        // The same source stands in the list twice, so a duplicate entry must not upset muting or
        // waking it.
        registrar.items = [source, source];
        SceneObject.Spawn("Source").With(source, registrar);
        game.Wait(0.1f);
        return source;
    }
}
