using System.Runtime.InteropServices;
using Kerbjumper.Desktop.OpenGl;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>How much finery the graphics device can afford in every frame.</summary>
internal sealed record Quality(int Samples, int ShadowMapSide, bool HasSoftShadows)
{
    /// <summary>Samples a pixel for smooth edges. A still picture gets them on any device.</summary>
    public const int SmoothSamples = 4;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software"];

    public static unsafe Quality OfThisDevice()
    {
        var name = Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) ?? "";
        return SoftwareRenderers.Any(name.Contains)
            ? new Quality(Samples: 0, ShadowMapSide: 1024, HasSoftShadows: false)
            : new Quality(SmoothSamples, ShadowMapSide: 2048, HasSoftShadows: true);
    }
}
