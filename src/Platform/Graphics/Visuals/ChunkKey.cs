namespace Kerbjumper.Platform.Graphics;

/// <summary>What static meshes must share to be merged: their look, their neighbourhood and their reach.</summary>
public readonly record struct ChunkKey(
    Material Material, int Layer, bool CastsShadow, float DrawDistance, float DrawnBeyond, int Column, int Row)
{
    private const float CellSize = 24;

    /// <summary>A mesh is dropped once it is this many times its own radius away: some ten pixels across.</summary>
    private const float RadiiOfReach = 110;

    private const float ShortestReach = 64;

    public static ChunkKey Of(MeshVisual visual)
    {
        var bounds = visual.Bounds;

        // Rounded up to a power of two, or no two meshes would share a chunk.
        var reach = MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(ReachOf(bounds), ShortestReach))));
        return new ChunkKey(
            visual.Material,
            visual.Object.Layer,
            visual.CastsShadow,
            visual.DrawDistance > 0 ? visual.DrawDistance : reach,
            visual.DrawnBeyond,
            (int)MathF.Floor(bounds.Centre.X / CellSize),
            (int)MathF.Floor(bounds.Centre.Z / CellSize));
    }

    /// <summary>The distance beyond which a thing of this size is too small to be worth drawing.</summary>
    public static float ReachOf(Bounds bounds) => bounds.Extents.Length() * RadiiOfReach;
}
