using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Capture;

/// <summary>Swaps materials on the visuals that the renderer condition beside it has selected.</summary>
public sealed class MaterialReplace : Component
{
    public List<Material> oldMaterials = [];

    /// <summary>
    /// Paired with the old ones by position. The pairs apply in order, so one can undo another's work.
    /// </summary>
    public List<Material> newMaterials = [];

    public SelectorRendererCondition? selector;

    public static void ReplaceMaterial(Material[] array, Material oldMaterial, Material newMaterial) =>
        array.AsSpan().Replace(oldMaterial, newMaterial, EqualityComparer<Material>.Default);

    public void Reset() => selector = Get<SelectorRendererCondition>();

    public void Replace()
    {
        foreach (var visual in selector?.targetSelector?.results.OfType<Visual>() ?? [])
        {
            Material[] materials = [visual.Material];
            foreach (var (oldMaterial, newMaterial) in oldMaterials.Zip(newMaterials))
                ReplaceMaterial(materials, oldMaterial, newMaterial);
            visual.Material = materials[0];
        }
    }
}
