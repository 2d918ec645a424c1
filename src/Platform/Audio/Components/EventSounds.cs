namespace Kerbjumper.Platform.Audio;

/// <summary>Plays a group when an interface tween on its object announces that it shows or hides.</summary>
public sealed class EventSounds : Component
{
    public string ShowSound { get; set; } = "";

    public string HideSound { get; set; } = "";

    private static void Play(string name)
    {
        if (name.Length > 0)
            Sounds.Play(name);
    }

    // Both are reached by name, as messages.
    private void DORVUIShow() => Play(ShowSound);

    private void DORVUIHide() => Play(HideSound);
}
