/*
 * Converts between world positions and height samples, and writes one sample at a time. Both
 * conversions go through targetUnit, which FreshUnit works out from the terrain, so that has to
 * run first. SetTerrainHeight converts a world position, checks the indices and the mode, then
 * writes; the test methods drive the same path from a transform and two indices.
 */
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Terrains;

namespace Kerbjumper.Game.Capture;

/// <summary>
/// Writes single heights of a terrain. A terrain position holds the two sample indices in x and z, and a share of
/// the terrain's height in y.
/// </summary>
public sealed class TerrainPlaneSetter : Component
{
    public Terrain targetTerrain = null!;
    public Collider? terrainCollider;
    public Collider? targetShadeCollider;

    /// <summary>Metres for each unit of a terrain position.</summary>
    public Vector3 targetUnit = new(1, 1, 0);

    public float interval = 0.25f;
    public float detectHighOffset = 1000;
    public TerrainSetterMode setterMode;
    public int testXIndex;
    public int testYIndex;
    public Transform testTransform = null!;

    /// <summary>
    /// Valid indices end one short of the resolution: 512 passes for 513, and 513 does not.
    /// </summary>
    public static bool IsAvailableIndex(int value, int heightmapReSolution) =>
        value >= 0 && value < heightmapReSolution;

    public void Reset() => targetShadeCollider = Get<Collider>();

    /// <summary>
    /// A size of (1000, 600, 1000) at resolution 500 gives (2, 600, 2). The result is stored, so
    /// run this again after the terrain's size or resolution changes.
    /// </summary>
    public void FreshUnit() =>
        targetUnit = targetTerrain.Size / new Vector3(targetTerrain.Resolution, 1, targetTerrain.Resolution);

    public Vector3 WorldToTerrainPostion(Vector3 worldPosition)
    {
        var place = targetTerrain.Transform.PointToLocal(worldPosition) / targetUnit;
        // Only the indices are rounded; y stays a fraction. With a unit of (2, 600, 2), the local
        // place (7.2, 150, 4.4) becomes (4, 0.25, 2).
        return new Vector3(MathF.Round(place.X), place.Y, MathF.Round(place.Z));
    }

    public Vector3 TerrainToWorldPosition(Vector3 terrainPosition) =>
        targetTerrain.Transform.PointToWorld(terrainPosition * targetUnit);

    public Vector3 TerrainToWorldPosition(int x, int y) =>
        TerrainToWorldPosition(new Vector3(x, GetTerrainHeight(x, y), y));

    public float GetTerrainHeight(int x, int y) => targetTerrain.GetHeight(x, y);

    /// <summary>
    /// Reads the stored height, so the indices must already be in range. The one-way modes compare
    /// strictly and refuse an equal height.
    /// </summary>
    public bool IsAvailableHeight(Vector3 terrainPosition, TerrainSetterMode mode)
    {
        var stored = GetTerrainHeight((int)terrainPosition.X, (int)terrainPosition.Z);
        return mode switch
        {
            TerrainSetterMode.OnlyIncreaseHeight => terrainPosition.Y > stored,
            TerrainSetterMode.OnlyDecreaseHeigh => terrainPosition.Y < stored,
            _ => true,
        };
    }

    public bool IsAvailableCollider(CastHit hit) =>
        targetShadeCollider != null && hit.Collider.Transform.IsWithin(targetShadeCollider.Transform);

    /// <returns>The terrain position, whether or not anything was written there.</returns>
    public Vector3 SetTerrainHeight(Vector3 worldPosition, TerrainSetterMode mode)
    {
        var sample = WorldToTerrainPostion(worldPosition);
        var (x, z) = ((int)sample.X, (int)sample.Z);
        var resolution = targetTerrain.Resolution;
        // The order matters: the index checks short-circuit before the height check reads the
        // terrain.
        if (IsAvailableIndex(x, resolution) && IsAvailableIndex(z, resolution) && IsAvailableHeight(sample, mode))
            targetTerrain.SetHeight(x, z, sample.Y);
        return sample;
    }

    /// <summary>Does nothing: heights are written one at a time.</summary>
    public void SetTerrainPlane()
    {
    }

    public float GetToTargetPositionHeight()
    {
        var height = GetTerrainHeight(testXIndex, testYIndex);
        Log.Info($"Height :{height}");
        return height;
    }

    public void SetToTestPosition() =>
        testTransform.Position =
            TerrainToWorldPosition(new Vector3(testXIndex, GetToTargetPositionHeight(), testYIndex));

    /// <summary>
    /// Writes at the sample nearest the transform, wherever it now stands; the test indices play no
    /// part.
    /// </summary>
    public void SetToTestHeight() => SetTerrainHeight(testTransform.Position, setterMode);
}
