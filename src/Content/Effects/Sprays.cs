/*
 * Describes particle emitters as plain settings over the shared materials in Specks. Each call
 * returns a new emitter, so a caller may change one without touching another. The emitters come in
 * two kinds: streams, which give off specks at a rate, and bursts, which pass through OneShot and
 * stay still until something plays them. For a stream, rate times lifetime gives roughly how many
 * specks live at once, and a set capacity has to stay above that number.
 */
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Effects;

/// <summary>Ready-made particle emitters, to put on an object and tune further. All spray along its up axis.</summary>
public static class Sprays
{
    /// <summary>
    /// Shared by the bursts whose specks should drop quickly. Emitters that set a negative gravity
    /// instead, such as Fire and Exhaust, have specks that rise.
    /// </summary>
    private const float Gravity = 14;

    /// <summary>
    /// One array serves both Fireworks and Confetti. The readonly keyword guards the field and not
    /// the elements, so treat the colours as fixed.
    /// </summary>
    private static readonly Colour[] PartyColours =
        [Colour.Hex(0xFF4D5E), Colour.Hex(0xFFC93C), Colour.Hex(0x3DDC84), Colour.Hex(0x3FA9FF), Colour.Hex(0xE070FF)];

    /// <summary>Kicked up by a wheel. It starts with no rate: set one, or emit by hand.</summary>
    public static ParticleEmitter Dust() => new()
    {
        Material = Specks.Puff,
        Rate = 0,
        Capacity = 48,
        Lifetime = 0.7f,
        Speed = 1.6f,
        Spread = 60,
        Drag = 2,
        Spin = 60,
        StartSize = 0.6f,
        EndSize = 1.7f,
        StartColour = Colour.Hex(0xE6D3AE, 0.55f),
        EndColour = Colour.Hex(0xE6D3AE, 0),
    };

    /// <summary>
    /// About 15 specks live at once (7 a second for 2.2 seconds). They more than triple in size
    /// while fading to nothing, so none vanishes abruptly.
    /// </summary>
    public static ParticleEmitter Smoke() => new()
    {
        Material = Specks.Puff,
        Rate = 7,
        Lifetime = 2.2f,
        Speed = 1.8f,
        Spread = 14,
        Spin = 40,
        StartSize = 0.7f,
        EndSize = 2.4f,
        StartColour = Colour.Hex(0x55555C, 0.75f),
        EndColour = Colour.Hex(0xB4B4BC, 0),
    };

    /// <summary>
    /// About 7 specks live at once (9 a second for 0.8 seconds), well within the capacity of 16.
    /// Raising the rate or lifetime beyond that product means raising the capacity too.
    /// </summary>
    public static ParticleEmitter Exhaust() => new()
    {
        Material = Specks.Puff,
        Rate = 9,
        Capacity = 16,
        Lifetime = 0.8f,
        Speed = 1.3f,
        Gravity = -1,
        Drag = 1.5f,
        Spin = 80,
        StartSize = 0.16f,
        EndSize = 0.65f,
        StartColour = Colour.Hex(0xD8DAE0, 0.5f),
        EndColour = Colour.Hex(0xF0F0F4, 0),
    };

    /// <summary>
    /// Specks shrink to a quarter of their size as they turn from yellow to red, which narrows the
    /// flame towards its tip. The volume has no height, so they all start level with the object.
    /// </summary>
    public static ParticleEmitter Fire() => new()
    {
        Material = Specks.Flame,
        Rate = 30,
        Lifetime = 0.65f,
        Speed = 1.6f,
        Gravity = -3,
        Volume = new Vector3(0.5f, 0, 0.5f),
        Spin = 120,
        StartSize = 1,
        EndSize = 0.25f,
        StartColour = Colour.Hex(0xFFD23C, 0.9f),
        EndColour = new Colour(1, 0, 0, 0.3f),
    };

    /// <summary>The jet of a boosting car. It waits to be played.</summary>
    public static ParticleEmitter BoostFlame() => new()
    {
        Material = Specks.Flame,
        PlayOnEnable = false,
        Rate = 140,
        Lifetime = 0.09f,
        Speed = 7,
        Spread = 8,
        Spin = 200,
        StartSize = 0.5f,
        EndSize = 0.15f,
        StartColour = Colour.Hex(0xFFE98A),
        EndColour = Colour.Hex(0xFF4A10, 0.4f),
    };

    /// <summary>Fills a box 30 m wide below its object; keep the object above and ahead of the camera.</summary>
    public static ParticleEmitter Snow() => new()
    {
        Material = Specks.Flake,
        Rate = 130,
        Capacity = 512,
        Lifetime = 3,
        Speed = -2.2f,
        Spread = 25,
        Volume = new Vector3(30, 12, 30),
        StartSize = 0.18f,
        EndSize = 0.18f,
    };

    public static ParticleEmitter Sparks() => OneShot(18, new()
    {
        Material = Specks.Glow,
        Lifetime = 0.45f,
        Speed = 8,
        Spread = 80,
        Gravity = Gravity,
        Stretch = 0.05f,
        StartSize = 0.16f,
        EndSize = 0.08f,
        StartColour = Colour.Hex(0xFFE9A0),
        EndColour = Colour.Hex(0xFF7A1A, 0.4f),
    });

    /// <summary>
    /// The colours come from the caller through the palette, so no start colour is set. Calling it
    /// without arguments passes an empty array, not null.
    /// </summary>
    public static ParticleEmitter Debris(params Colour[] colours) => OneShot(22, new()
    {
        Material = Specks.Chip,
        Palette = colours,
        Lifetime = 1,
        Speed = 7,
        Variety = 0.5f,
        Spread = 65,
        Gravity = Gravity,
        Volume = Vector3.One,
        Spin = 600,
        StartSize = 0.42f,
        EndSize = 0.3f,
        EndColour = Colour.White.WithAlpha(0.6f),
    });

    public static ParticleEmitter Fireworks() => OneShot(140, new()
    {
        Material = Specks.Twinkle,
        Palette = PartyColours,
        Lifetime = 1.6f,
        Speed = 15,
        Variety = 0.2f,
        Spread = 180,
        Gravity = 3,
        Drag = 2.2f,
        Stretch = 0.1f,
        StartSize = 1,
        EndSize = 0.45f,
    });

    /// <summary>
    /// Weak gravity and drag keep the pieces in the air for much of their three seconds. Start and
    /// end sizes match because paper should not shrink.
    /// </summary>
    public static ParticleEmitter Confetti() => OneShot(120, new()
    {
        Material = Specks.Chip,
        Palette = PartyColours,
        Lifetime = 3,
        Speed = 14,
        Variety = 0.45f,
        Spread = 35,
        Gravity = 4,
        Drag = 2,
        Spin = 500,
        StartSize = 0.24f,
        EndSize = 0.24f,
        EndColour = Colour.White.WithAlpha(0.7f),
    });

    /// <summary>The gold burst of something won.</summary>
    public static ParticleEmitter Sparkle() => OneShot(20, new()
    {
        Material = Specks.Twinkle,
        Lifetime = 0.6f,
        Speed = 7,
        Spread = 180,
        Drag = 3.5f,
        Spin = 180,
        StartSize = 0.9f,
        EndSize = 0.15f,
        StartColour = Colour.Hex(0xFFF6C0),
        EndColour = Colour.Hex(0xFFB81C, 0.6f),
    });

    /// <summary>
    /// Specks start anywhere on a flat square 2.5 wide rather than at one point, and grow as they
    /// fade out completely.
    /// </summary>
    public static ParticleEmitter Splash() => OneShot(36, new()
    {
        Material = Specks.Puff,
        Lifetime = 1,
        Speed = 9,
        Variety = 0.45f,
        Spread = 32,
        Gravity = Gravity,
        Volume = new Vector3(2.5f, 0, 2.5f),
        Spin = 90,
        StartSize = 0.7f,
        EndSize = 1.5f,
        StartColour = Colour.Hex(0xF2FBFF, 0.9f),
        EndColour = Colour.Hex(0xA8DCF5, 0),
    });

    /// <summary>Makes an emitter wait to be played, and then give one burst.</summary>
    private static ParticleEmitter OneShot(int specks, ParticleEmitter emitter)
    {
        // These settings overwrite whatever the initialiser gave, and the emitter passed in is
        // itself changed and returned. A rate, loop or capacity set in a burst's own initialiser
        // would therefore have no effect.
        emitter.PlayOnEnable = false;
        emitter.Loop = false;
        emitter.Duration = 0;
        emitter.Rate = 0;
        // With the rate at zero and no looping, this burst is the sole source of specks.
        emitter.Burst = specks;
        // Leaves room for a second burst while the first is still alive: 18 sparks get a capacity
        // of 36.
        emitter.Capacity = specks * 2;
        return emitter;
    }
}
