/*
 * Bundles a range of a vertex buffer with its placement, material and flags, so that drawing can
 * be sorted and done later.
 */
using Kerbjumper.Desktop.OpenGl;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>One draw call, waiting for its turn.</summary>
internal struct DrawItem
{
    public VertexBuffer Buffer;
    public int First;
    public int Count;
    public Matrix4x4 Model;
    public Material Material;
    public Texture? Texture;
    public SurfaceFeatures Features;
    public bool IsBlended;
    public bool IsDoubleSided;
}
