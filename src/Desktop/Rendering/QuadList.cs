using System.Runtime.InteropServices;
using Kerbjumper.Desktop.OpenGl;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>Quads in world space that are made anew for each view: particles, sprites, clouds.</summary>
internal sealed class QuadList
{
    private static readonly Rect WholePicture = new(0, 0, 1, 1);

    private readonly List<Vertex> vertices = [];

    public VertexBuffer Buffer { get; } = VertexBuffer.ForWorld();

    /// <summary>The number of corners so far, six to a quad.</summary>
    public int Count => vertices.Count;

    /// <summary><paramref name="right"/> and <paramref name="up"/> reach from the centre to the edges.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Colour colour, Rect? part = null)
    {
        var uv = part ?? WholePicture;
        var packed = PackedColour.From(colour);

        // Lit as the ground is, whichever way they turn.
        var lowerLeft = new Vertex(centre - right - up, uv.Min, packed, Vectors.Up);
        var upperLeft = new Vertex(centre - right + up, new(uv.Min.X, uv.Max.Y), packed, Vectors.Up);
        var upperRight = new Vertex(centre + right + up, uv.Max, packed, Vectors.Up);
        var lowerRight = new Vertex(centre + right - up, new(uv.Max.X, uv.Min.Y), packed, Vectors.Up);
        vertices.AddRange(lowerLeft, upperLeft, upperRight, lowerLeft, upperRight, lowerRight);
    }

    /// <summary>Hands the quads to the device and starts a new list.</summary>
    public void Upload()
    {
        if (Count > 0)
            Buffer.Stream<Vertex>(CollectionsMarshal.AsSpan(vertices));
        vertices.Clear();
    }
}
