using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Content.Soundtrack;

/// <summary>Every sound and tune of the game. Registering them makes no samples.</summary>
public static class SoundContent
{
    public static IEnumerable<Effect> Effects =>
        [.. InterfaceSounds.All, .. Fanfares.All, .. VehicleSounds.All, .. ImpactSounds.All, .. PeopleSounds.All];

    /// <summary>In the order in which a player first hears them.</summary>
    public static IEnumerable<Tune> Tunes => [MenuTune.Tune, IntroTune.Tune, LevelTune.Tune];

    public static void Register()
    {
        foreach (var effect in Effects)
            Sounds.Register(effect.ToGroup());
        foreach (var tune in Tunes)
            Music.Register(new Playlist(tune.Name, tune.ToClip()));
    }
}
