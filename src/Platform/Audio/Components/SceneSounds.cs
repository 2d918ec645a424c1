namespace Kerbjumper.Platform.Audio;

/// <summary>
/// The sound manager's presence in a scene: when the scene goes, its looping and waiting groups go too.
/// </summary>
public sealed class SceneSounds : Component
{
    /// <summary>The one of the present scene, made on first use.</summary>
    public static SceneSounds Current =>
        Stage.Find<SceneSounds>() ?? SceneObject.Spawn(nameof(SceneSounds)).Add<SceneSounds>();

    protected override void OnDestroyed()
    {
        foreach (var voice in Engine.Service<AudioSystem>().Voices)
        {
            if (voice.Bus == Bus.Groups && (voice.Loop || voice.Delay > 0f))
                voice.Stop();
        }
    }
}
