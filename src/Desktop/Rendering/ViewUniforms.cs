/*
 * Carries the per-view values that WorldRenderer.SetUniforms fills and uploads whole as one
 * uniform buffer, so the order and sizes of the fields must keep matching the shader's block.
 */
using System.Runtime.CompilerServices;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>The block "View" of view.glsl, field for field.</summary>
internal struct ViewUniforms
{
    public const int LampCount = 4;

    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 SunColour;
    public Colour SkyLight;
    public Colour GroundLight;
    public Colour Zenith;
    public Colour Horizon;
    /// <summary>
    /// X is the fog's start, Y one over its length (at least 1): 20 to 120 gives 20 and 0.01.
    /// </summary>
    public Vector4 Fog;
    public PerLamp LampPlace;
    public PerLamp LampColour;
    public PerLamp LampAim;

    /// <summary>One vector for each lamp.</summary>
    [InlineArray(LampCount)]
    public struct PerLamp
    {
        private Vector4 first;
    }
}
