/*
 * Maps each asset to its device copy, making the copy on first request and uploading again when
 * the versions differ. The weak table finds a copy by its asset, while the list keeps the copy
 * reachable for disposal after the asset is gone; Keep and FreeAt change both together. Each
 * lookup stamps the copy with the current frame, and EndFrame advances that count and sweeps at
 * intervals.
 */
using System.Runtime.CompilerServices;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.OpenGl;

/// <summary>
/// Keeps the device's copies of meshes and textures, and frees those that have not been drawn for a while.
/// </summary>
internal sealed unsafe class GpuStore
{
    /// <summary>
    /// Sweeps fall on multiples of 120, so a copy last used in frame 0 survives the sweep at 1800
    /// and goes at 1920.
    /// </summary>
    private const int IdleFramesAllowed = 1800;
    private const int FramesBetweenSweeps = 120;

    private readonly ConditionalWeakTable<Asset, GpuResource> copies = [];
    private readonly List<(WeakReference<Asset> Asset, GpuResource Copy)> entries = [];
    private readonly Texture white = Texture.Paint("White", 1, 1, (_, _) => Colour.White);

    /// <summary>
    /// Indexed by the value of Sampling, so the order must match that enum. The last two read
    /// mipmaps.
    /// </summary>
    private readonly uint[] samplers =
    [
        MakeSampler(Gl.Linear, Gl.ClampToEdge),
        MakeSampler(Gl.LinearMipmapLinear, Gl.ClampToEdge),
        MakeSampler(Gl.LinearMipmapLinear, Gl.Repeat),
    ];

    private long frame;

    public int TextureCount { get; private set; }

    public int MeshCount => entries.Count - TextureCount;

    public static uint MakeSampler(uint shrinkFilter, uint wrap)
    {
        var sampler = Gl.Make(Gl.GenSamplers);
        Gl.SamplerParameteri(sampler, Gl.MinFilter, shrinkFilter);
        Gl.SamplerParameteri(sampler, Gl.MagFilter, Gl.Linear);
        Gl.SamplerParameteri(sampler, Gl.WrapS, wrap);
        Gl.SamplerParameteri(sampler, Gl.WrapT, wrap);
        return sampler;
    }

    public VertexBuffer BufferOf(Mesh mesh)
    {
        // GpuResource starts at version -1, so a new copy differs from its asset and gets
        // uploaded.
        var buffer = (VertexBuffer)(Find(mesh) ?? Keep(mesh, VertexBuffer.ForWorld()));
        if (buffer.Version != mesh.Version)
            buffer.Upload(mesh, mesh.Version);
        return buffer;
    }

    public VertexBuffer BufferOf(StaticChunk chunk)
    {
        var buffer = (VertexBuffer)(Find(chunk) ?? Keep(chunk, VertexBuffer.ForWorld()));
        // Merge runs only when the versions differ.
        if (buffer.Version != chunk.Version)
            buffer.Upload(chunk.Merge(), chunk.Version);
        return buffer;
    }

    public GpuTexture CopyOf(Texture texture) => (GpuTexture)(Find(texture) ?? Keep(texture, new GpuTexture(texture)));

    /// <summary>Has a surface's texture painted and copied now, ahead of its first sight.</summary>
    public void Prepare(Texture texture)
    {
        // Find also marks an existing copy as used, which postpones its sweep.
        if (Find(texture) is null)
            Bind(ShaderProgram.PictureUnit, texture, Sampling.Shrunk);
    }

    /// <summary>No texture reads as white.</summary>
    public void Bind(uint unit, Texture? texture, Sampling sampling)
    {
        texture ??= white;
        // The unit must be active first, as GpuTexture.Bind binds and uploads through it.
        Gl.ActiveTexture(Gl.Texture0 + unit);
        CopyOf(texture).Bind(texture, needsMipmaps: sampling != Sampling.Sharp);
        Gl.BindSampler(unit, samplers[(int)sampling]);
    }

    public void Release(Asset asset)
    {
        if (Find(asset) is { } copy)
            FreeAt(entries.FindIndex(entry => entry.Copy == copy));
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            Sweep();
    }

    /// <summary>Frees the copies that are idle, and those whose assets the garbage collector has taken.</summary>
    public void Sweep()
    {
        // Runs backwards because FreeAt moves the last entry into the gap, and that one has
        // already been checked.
        for (var index = entries.Count - 1; index >= 0; index--)
        {
            var (asset, copy) = entries[index];
            var isIdle = frame - copy.LastUsedFrame > IdleFramesAllowed;
            if (!asset.TryGetTarget(out _) || (isIdle && !copy.IsIrreplaceable))
                FreeAt(index);
        }
    }

    private GpuResource? Find(Asset asset)
    {
        if (copies.TryGetValue(asset, out var copy))
            copy.LastUsedFrame = frame;
        return copy;
    }

    private GpuResource Keep(Asset asset, GpuResource copy)
    {
        copy.LastUsedFrame = frame;
        // Add throws on a duplicate, so callers try Find first.
        copies.Add(asset, copy);
        if (copy is GpuTexture)
            TextureCount++;
        entries.Add((new WeakReference<Asset>(asset), copy));
        return copy;
    }

    private void FreeAt(int index)
    {
        // Leaves the table before disposal, so that Find cannot return a freed copy.
        if (entries[index].Asset.TryGetTarget(out var asset))
            copies.Remove(asset);
        if (entries[index].Copy is GpuTexture)
            TextureCount--;
        entries[index].Copy.Dispose();
        entries[index] = entries[^1];
        entries.RemoveAt(entries.Count - 1);
    }
}
