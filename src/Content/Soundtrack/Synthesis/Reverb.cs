namespace Kerbjumper.Content.Soundtrack;

/// <summary>A room: two diffusers into four echoes that feed one another and lose their treble as they go.</summary>
/// <param name="decay">Share of the sound left after each reflection.</param>
/// <param name="size">Scales the room; two slightly different rooms make a stereo pair.</param>
public sealed class Reverb(float decay, float size = 1f)
{
    private const float Diffusion = 0.62f;
    private const float Brightness = 0.45f;

    /// <summary>Keeps a dying tail out of the denormal numbers, which are very slow.</summary>
    private const float Floor = 1e-12f;

    private readonly DelayLine[] diffusers = [new(241 * size), new(613 * size)];
    private readonly DelayLine[] echoes = [new(1789 * size), new(2311 * size), new(2957 * size), new(3613 * size)];
    private Vector4 dulled;

    /// <summary>Answers the reflections only.</summary>
    public float Process(float input)
    {
        input += Floor;
        foreach (DelayLine diffuser in diffusers)
        {
            float delayed = diffuser.Oldest;
            float fed = input + delayed * Diffusion;
            diffuser.Push(fed);
            input = delayed - fed * Diffusion;
        }

        var heard = new Vector4(echoes[0].Oldest, echoes[1].Oldest, echoes[2].Oldest, echoes[3].Oldest);
        dulled += (heard - dulled) * Brightness;
        float shared = Vector4.Sum(dulled) * 0.5f;
        for (int i = 0; i < echoes.Length; i++)
            echoes[i].Push(input + (dulled[(i + 1) % echoes.Length] - shared) * decay);
        return (dulled.X - dulled.Y + dulled.Z - dulled.W) * 0.5f;
    }
}
