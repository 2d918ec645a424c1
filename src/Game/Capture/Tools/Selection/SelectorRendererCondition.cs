/*
 * Narrows the selector's results to visuals in successive passes: by count, material, texture and
 * shading. Each pass works on what the last one left, so an entry must survive them all, while one
 * match is enough within an expected list. MaterialReplace later reads the remaining results
 * through this condition's selector.
 */
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Capture;

/// <summary>Culls visuals by their material, its texture and its way of shading.</summary>
public sealed class SelectorRendererCondition : SelectorCondition
{
    public List<Material> exceptMaterials = [];
    public List<Material> expectMaterials = [];
    public List<Texture> exceptTextures = [];
    public List<Texture> expectTextures = [];
    public List<Shading> exceptShaders = [];
    public List<Shading> expectShaders = [];
    public bool requireSingleMatetrial;
    public bool requireMultiMatetrial;
    /// <summary>
    /// The one property whose texture is compared with both texture lists.
    /// </summary>
    public string texturePropertyName = Material.MainTextureProperty;

    protected override string SearchedType => nameof(Visual);

    public static bool ContainTargetMaterial(Visual targetRenderer, Material targetMaterial) =>
        targetRenderer.Material == targetMaterial;

    public static bool ContainTargetTexture(Visual targetRenderer, string propertyName, Texture targetTexture) =>
        targetRenderer.Material.GetTexture(propertyName) == targetTexture;

    public static bool ContainTargetShader(Visual targetRenderer, Shading targetShader) =>
        targetRenderer.Material.Shading == targetShader;

    /// <summary>
    /// With a count fixed at 1, requireMultiMatetrial alone empties the results, while
    /// requireSingleMatetrial alone, both or neither drop no live visual.
    /// </summary>
    public override void CullResult()
    {
        // A visual always has one material here.
        CullByCount<Visual>(requireSingleMatetrial, requireMultiMatetrial, _ => 1);
        Cull<Visual, Material>(exceptMaterials, expectMaterials, ContainTargetMaterial);
        Cull<Visual, Texture>(
            exceptTextures,
            expectTextures,
            (visual, texture) => ContainTargetTexture(visual, texturePropertyName, texture));
        Cull<Visual, Shading>(exceptShaders, expectShaders, ContainTargetShader);
    }
}
