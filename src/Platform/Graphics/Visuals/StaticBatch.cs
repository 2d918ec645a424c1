namespace Kerbjumper.Platform.Graphics;

/// <summary>Marks scenery that never moves, so that it is drawn in a few large pieces.</summary>
public static class StaticBatch
{
    /// <summary>Makes every mesh at or below <paramref name="root"/> static, inactive ones too.</summary>
    public static void Combine(SceneObject root)
    {
        foreach (var visual in root.GetAllBelow<MeshVisual>(includeInactive: true))
            visual.IsStatic = true;
    }
}
