namespace Kerbjumper.Content.Soundtrack;

/// <summary>Gives back what was pushed in a fixed number of samples ago.</summary>
public sealed class DelayLine(float samples)
{
    private readonly float[] ring = new float[(int)samples];
    private int position;

    public float Oldest => ring[position];

    public void Push(float sample)
    {
        ring[position] = sample;
        if (++position == ring.Length)
            position = 0;
    }
}
