using System.Runtime.InteropServices;
using Kerbjumper.Desktop.OpenGl;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>How much finery the graphics device can afford in every frame.</summary>
internal sealed record Quality(bool IsSoftware)
{
    /// <summary>Samples a pixel for smooth edges. A still picture gets them on any device.</summary>
    public const int SmoothSamples = 4;

    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software"];

    public int Samples => IsSoftware ? 0 : SmoothSamples;

    public int ShadowMapSide => IsSoftware ? 1024 : 2048;

    public bool HasSoftShadows => !IsSoftware;

    public static unsafe Quality OfThisDevice()
    {
        var name = Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) ?? "";
        return new Quality(SoftwareRenderers.Any(name.Contains));
    }
}
