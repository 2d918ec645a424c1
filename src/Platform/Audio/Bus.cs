namespace Kerbjumper.Platform.Audio;

/// <summary>Which of the stored volumes a voice obeys.</summary>
internal enum Bus
{
    /// <summary>Neither: the game mutes its sound sources itself.</summary>
    Source,
    Groups,
    Music,
}
