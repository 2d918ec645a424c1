namespace Kerbjumper.Platform.Graphics;

/// <summary>
/// Sprays camera-facing specks along its object's up axis, in game time. They stay behind in the world when the object
/// moves on. The material gives their picture and blending; unless it is unlit they take the scene's brightness.
/// </summary>
public sealed class ParticleEmitter : Visual
{
    /// <summary>The share of its life over which a speck fades in, so that it does not pop.</summary>
    private const float FadeInShare = 0.08f;

    private Particle[] particles = [];

    private int count;

    private bool isEmitting;

    private float elapsed;
    private float owed;
    private Vector3 lastPosition;
    private Bounds bounds;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether it goes on after <see cref="Duration"/>, with a new burst each time round.</summary>
    public bool Loop { get; set; } = true;

    public float Duration { get; set; } = 1;

    /// <summary>Specks a second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Specks at once when it starts playing.</summary>
    public int Burst { get; set; }

    public int Capacity { get; set; } = 128;

    public float Lifetime { get; set; } = 1;

    public float Speed { get; set; } = 1;

    /// <summary>The share by which each speck's life, speed and size may fall short or run over.</summary>
    public float Variety { get; set; } = 0.3f;

    /// <summary>Degrees that a speck may stray from the up axis; 180 is every direction.</summary>
    public float Spread { get; set; } = 20;

    /// <summary>The size of the box, in the object's axes, that specks start in.</summary>
    public Vector3 Volume { get; set; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest that a speck turns, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Seconds of travel that a speck is drawn out over: sparks, rain.</summary>
    public float Stretch { get; set; }

    public float StartSize { get; set; } = 0.5f;

    public float EndSize { get; set; } = 0.5f;

    public Colour StartColour { get; set; } = Colour.White;

    public Colour EndColour { get; set; } = new(1, 1, 1, 0);

    /// <summary>Each speck is tinted by one of these, if there are any.</summary>
    public Colour[] Palette { get; set; } = [];

    /// <summary>Whether it emits or still has specks in the air.</summary>
    public bool IsPlaying => isEmitting || count > 0;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public override Bounds Bounds => bounds;

    private static Random Random => Engine.Service<ParticleClock>().Random;

    /// <summary>Starts emitting, unless it already does.</summary>
    public void Play()
    {
        if (isEmitting)
            return;

        isEmitting = true;
        elapsed = 0;
        lastPosition = Transform.Position;
        Emit(Burst);
    }

    /// <summary>Stops emitting; what is in the air lives on.</summary>
    public void Stop() => isEmitting = false;

    public void Emit(int amount) => EmitAt(Transform.Position, amount);

    /// <summary>Lets one emitter serve many places, such as every wheel or every impact.</summary>
    public void EmitAt(Vector3 position, int amount)
    {
        for (var made = 0; made < amount; made++)
            Spawn(position);
    }

    public float SizeOf(in Particle particle) => float.Lerp(StartSize, EndSize, particle.Progress) * particle.Scale;

    public Colour ColourOf(in Particle particle)
    {
        var colour = Colour.Lerp(StartColour, EndColour, particle.Progress * particle.Progress) * particle.Tint;
        return colour.WithAlpha(colour.A * MathF.Min(1, particle.Progress / FadeInShare));
    }

    internal void Advance(float seconds)
    {
        if (isEmitting)
            EmitDue(seconds);
        if (count > 0)
            MoveParticles(seconds);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Engine.Service<ParticleClock>().Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Engine.Service<ParticleClock>().Remove(this);
        isEmitting = false;
        count = 0;
    }

    private void EmitDue(float seconds)
    {
        // Spread along the way travelled, so that a fast car leaves a trail and not a row of clumps.
        var position = Transform.Position;
        owed += Rate * seconds;
        var due = (int)owed;
        owed -= due;
        for (var made = 1; made <= due; made++)
            Spawn(Vector3.Lerp(lastPosition, position, (float)made / due));
        lastPosition = position;

        elapsed += seconds;
        if (elapsed < Duration)
            return;

        isEmitting = false;
        if (Loop)
            Play();
    }

    private void MoveParticles(float seconds)
    {
        var keep = MathF.Exp(-Drag * seconds);
        var min = particles[0].Position;
        var max = min;
        for (var index = count - 1; index >= 0; index--)
        {
            ref var particle = ref particles[index];
            particle.Progress += seconds / particle.Lifetime;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * (Gravity * seconds)) * keep;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            min = Vector3.Min(min, particle.Position);
            max = Vector3.Max(max, particle.Position);
            if (particle.Progress >= 1)
                particle = particles[--count];
        }

        var margin = new Vector3(MathF.Max(StartSize, EndSize));
        bounds = new Bounds(min - margin, max + margin);
    }

    private void Spawn(Vector3 origin)
    {
        if (particles.Length < Capacity)
            Array.Resize(ref particles, Capacity);
        if (count >= Capacity)
            return;

        var rotation = Transform.Rotation;
        particles[count++] = new Particle
        {
            Position = origin + Vector3.Transform(new Vector3(Signed(), Signed(), Signed()) * Volume / 2, rotation),
            Velocity = Vector3.Transform(DirectionInCone(), rotation) * Varied(Speed),
            Tint = Palette.Length > 0 ? Palette[Random.Next(Palette.Length)] : Colour.White,
            Lifetime = MathF.Max(Varied(Lifetime), 0.01f),
            Scale = Varied(1),
            Angle = Spin == 0 ? 0 : Signed() * MathF.PI,
            Spin = Signed() * float.DegreesToRadians(Spin),
        };
    }

    private Vector3 DirectionInCone()
    {
        var up = float.Lerp(1, MathF.Cos(float.DegreesToRadians(Spread)), Random.NextSingle());
        var (sin, cos) = MathF.SinCos(Signed() * MathF.PI);
        var outward = MathF.Sqrt(1 - up * up);
        return new Vector3(cos * outward, up, sin * outward);
    }

    private float Signed() => Random.NextSingle() * 2 - 1;

    private float Varied(float value) => value * (1 + Variety * Signed());
}
