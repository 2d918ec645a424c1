using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.OpenGl;

/// <summary>A mesh vertex as the shaders read it.</summary>
internal readonly struct Vertex(Vector3 position, Vector2 uv, uint colour, Vector3 normal)
{
    public readonly Vector3 Position = position;
    public readonly Vector2 Uv = uv;

    /// <summary>See <see cref="PackedColour"/>.</summary>
    public readonly uint Colour = colour;

    public readonly Vector3 Normal = normal;
}
