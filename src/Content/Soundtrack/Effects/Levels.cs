namespace Kerbjumper.Content.Soundtrack;

/// <summary>The few steps of loudness that effects come in, in decibels below full scale.</summary>
public static class Levels
{
    public const float Faint = -35f;
    public const float Soft = -26f;
    public const float Plain = -20f;
    public const float Loud = -16f;
}
