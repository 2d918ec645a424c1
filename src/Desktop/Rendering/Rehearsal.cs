using Kerbjumper.Desktop.OpenGl;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>
/// Draws an empty triangle in each way that the scene's materials may come to need. Drivers compile a shader when it
/// is first drawn with, and this moves that pause from the middle of a level to its loading.
/// </summary>
internal sealed class Rehearsal(GpuStore store)
{
    private readonly HashSet<Way> done = [];

    public DrawQueue Queue { get; } = new();

    /// <summary>What may light a surface in this scene, depending on where it is.</summary>
    public SurfaceFeatures Lighting { get; set; }

    /// <summary>Forgets which ways were drawn, so that all are drawn again.</summary>
    public void Forget() => done.Clear();

    public void Include(Material material)
    {
        if (material.MainTexture is { } texture)
            store.Prepare(texture);

        var own = SurfacePainter.FeaturesOf(material);
        var lighting = material.IsUnlit ? SurfaceFeatures.None : Lighting;
        var isBlended = material.Blend != BlendMode.Opaque;
        if (!Include(own | lighting, material, material.MainTexture, isBlended))
            return;

        Include(own, material, material.MainTexture, isBlended);
        Include(own | (lighting & SurfaceFeatures.Shadowed), material, material.MainTexture, isBlended);
        Include(own | (lighting & SurfaceFeatures.Lamps), material, material.MainTexture, isBlended);
    }

    public void IncludeBillboards(Material material)
    {
        Include(SurfaceFeatures.Textured, material, SoftDisc.Texture, isBlended: true);
        Include(SurfaceFeatures.Textured | SurfaceFeatures.Unlit, material, SoftDisc.Texture, isBlended: true);
    }

    private bool Include(SurfaceFeatures features, Material material, Texture? texture, bool isBlended)
    {
        var isPowerOfTwo = texture is null || (int.IsPow2(texture.Width) && int.IsPow2(texture.Height));
        if (!done.Add(new Way(features, isBlended, material.IsDecal, texture?.Repeats ?? false, isPowerOfTwo)))
            return false;

        var item = new DrawItem
        {
            Buffer = store.BufferOf(Mesh.Quad),
            Count = 3,
            Model = Matrix4x4.CreateScale(0),
            Material = material,
            Texture = texture,
            Features = features,
            IsBlended = isBlended,
        };
        Queue.Add(item, 0);
        return true;
    }

    /// <summary>What a software driver compiles separate code for.</summary>
    private readonly record struct Way(
        SurfaceFeatures Features, bool IsBlended, bool IsDecal, bool Repeats, bool IsPowerOfTwo);
}
