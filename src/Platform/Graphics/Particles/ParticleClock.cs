namespace Kerbjumper.Platform.Graphics;

/// <summary>Moves every enabled emitter once a frame, after scripts have placed their objects.</summary>
internal sealed class ParticleClock : EngineService
{
    private readonly List<ParticleEmitter> emitters = [];
    private readonly List<ParticleEmitter> newcomers = [];

    /// <summary>Apart from <see cref="Chance"/>: how much dust flies must not change the game's luck.</summary>
    public Random Random { get; } = new(1);

    public void Add(ParticleEmitter emitter)
    {
        emitters.Add(emitter);
        newcomers.Add(emitter);
    }

    public void Remove(ParticleEmitter emitter)
    {
        emitters.Remove(emitter);
        newcomers.Remove(emitter);
    }

    protected internal override void Layout()
    {
        // Not at the moment of enabling: whoever made the emitter has yet to set it up and place it.
        foreach (var emitter in newcomers)
        {
            if (emitter.PlayOnEnable)
                emitter.Play();
        }

        newcomers.Clear();
        foreach (var emitter in emitters)
            emitter.Advance(Clock.Delta);
    }
}
