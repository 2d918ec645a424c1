namespace Kerbjumper.Desktop.Rendering;

/// <summary>What the picture of the last frame cost: the 3D views and the interface over them.</summary>
public sealed class FrameStatistics
{
    public int Triangles { get; internal set; }

    public int ShadowTriangles { get; internal set; }

    /// <summary>All of them, the interface's among them.</summary>
    public int DrawCalls { get; internal set; }

    public int InterfaceDrawCalls { get; internal set; }

    /// <summary>How many of the window's pixels the interface was drawn on.</summary>
    public int InterfacePixels { get; internal set; }

    /// <summary>Textures that the device holds, drawn or not.</summary>
    public int HeldTextures { get; internal set; }

    /// <summary>Meshes that the device holds, drawn or not.</summary>
    public int HeldMeshes { get; internal set; }

    /// <summary>Shader programs of the 3D views that the device holds.</summary>
    public int HeldPrograms { get; internal set; }

    public override string ToString() =>
        $"{Triangles} triangles, {ShadowTriangles} more for shadows, "
        + $"{DrawCalls} draw calls ({InterfaceDrawCalls} for the interface)";

    internal void Reset() => Triangles = ShadowTriangles = DrawCalls = InterfaceDrawCalls = InterfacePixels = 0;
}
