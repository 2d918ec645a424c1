namespace Kerbjumper.Platform.Audio;

/// <summary>A named sound and its variations. Content registers it with <see cref="Sounds.Register"/>.</summary>
public sealed class SoundGroup(string name, IReadOnlyList<SoundClip> variations) : Asset
{
    private int lastPicked;

    public string Name => name;

    public IReadOnlyList<SoundClip> Variations => variations;

    /// <summary>Whether it plays until it is stopped or its scene ends.</summary>
    public bool Loops { get; init; }

    /// <summary>The share by which each play may be higher or lower.</summary>
    public float PitchSpread { get; init; }

    /// <summary>With this many playing, a further play replaces the oldest.</summary>
    internal int VoiceLimit => Loops ? 1 : 4;

    /// <summary>Any variation but the last one heard.</summary>
    internal SoundClip Pick(Random dice)
    {
        lastPicked = (lastPicked + dice.Next(1, variations.Count)) % variations.Count;
        return variations[lastPicked];
    }
}
