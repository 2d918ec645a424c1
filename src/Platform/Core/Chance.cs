namespace Kerbjumper.Platform;

/// <summary>Random numbers that follow from the engine's seed.</summary>
public static class Chance
{
    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => Engine.Service<Dice>().Source;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from min up to, but not including, end; min when the range is empty.</summary>
    public static int Range(int min, int end) => end > min ? Source.Next(min, end) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private sealed class Dice : EngineService
    {
        public Random Source { get; } = new(Engine.Current.Options.Seed);
    }
}
