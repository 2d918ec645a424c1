namespace Kerbjumper.Content.World;

/// <summary>A cut through the land from its inner edge over the cliff top down to the water.</summary>
public sealed class Shoulder
{
    public const float WaterLevel = -20;
    public const float VergeWidth = 2.4f;

    // The rows of points, from the inside outwards and down.
    public const int Verge = 0;
    public const int Field = 1;
    public const int Rim = 2;
    public const int Overhang = 3;
    public const int Foot = 6;
    public const int Shore = 7;

    /// <param name="verge">The innermost point.</param>
    /// <param name="outwards">Level and of length one.</param>
    /// <param name="reach">From the verge to the cliff top.</param>
    /// <param name="relief">
    /// How far the field and the rim lie above the verge, and how far out the field is (0..1).
    /// </param>
    /// <param name="jostle">Gives the random metres by which each ledge of the cliff stands out or in.</param>
    public Shoulder(
        Vector3 verge, Vector3 outwards, float reach, (float Field, float Rim, float Share) relief, Func<float> jostle)
    {
        var rim = verge.Y + relief.Rim;
        Points =
        [
            verge,
            At(reach * relief.Share, verge.Y + relief.Field),
            At(reach, rim),
            At(reach + 0.7f, rim - 1.1f),
            At(reach + 0.6f + jostle(), float.Lerp(rim, WaterLevel, 0.36f) + jostle()),
            At(reach + 2.8f + jostle(), float.Lerp(rim, WaterLevel, 0.62f) + jostle()),
            At(reach + 4f + jostle(), WaterLevel + 1.6f),
            At(reach + 11f + 2 * jostle(), WaterLevel - 0.8f),
        ];

        Vector3 At(float distance, float height) => (verge + outwards * distance) with { Y = height };
    }

    public Vector3[] Points { get; }

    /// <summary>Whether plants may grow on it.</summary>
    public bool IsWild { get; init; } = true;
}
