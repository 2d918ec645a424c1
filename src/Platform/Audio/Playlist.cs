namespace Kerbjumper.Platform.Audio;

/// <summary>
/// Named music, which repeats until it is stopped. Content registers it with <see cref="Music.Register"/>.
/// </summary>
public sealed record Playlist(string Name, SoundClip Tune);
