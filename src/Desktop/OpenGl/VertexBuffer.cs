/*
 * Keeps vertices on the device together with the vertex array that describes their layout.
 * ForWorld and ForOverlay choose the layout; then Upload fills the buffer from an indexed mesh, or
 * Stream replaces plain vertices, and Draw picks the matching call by whether an index buffer
 * exists. Upload packs through one static array that all instances share, so two uploads must not
 * run at once.
 */
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.OpenGl;

/// <summary>Triangles on the graphics device: an indexed mesh, or a plain list that is refilled every frame.</summary>
internal sealed unsafe class VertexBuffer : GpuResource
{
    private const int VerticesInBand = 4096;

    /// <summary>Where vertices are packed on their way to the device, so that a large mesh needs no copy.</summary>
    private static readonly Vertex[] Band = new Vertex[VerticesInBand];

    private readonly uint array = Gl.Make(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Make(Gl.GenBuffers);
    private uint indices;

    /// <summary>Both vertex types start with position, texture coordinate and colour.</summary>
    private VertexBuffer(int stride, int positionLength)
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        var offset = 0;
        Describe(0, positionLength, Gl.Float);
        Describe(1, 2, Gl.Float);
        Describe(2, 4, Gl.UnsignedByte);
        // Offset has grown past the shared fields by now. A world vertex has position at 0,
        // texture coordinate at 12 and colour at 20, which leaves 24 of its 36 bytes used, so the
        // normal follows.
        if (offset < stride)
            Describe(3, 3, Gl.Float);

        void Describe(uint slot, int length, uint type)
        {
            Gl.EnableVertexAttribArray(slot);
            // Bytes are normalised, so a colour's 0 to 255 reaches the shader as 0 to 1.
            Gl.VertexAttribPointer(slot, length, type, type == Gl.Float ? (byte)0 : (byte)1, stride, offset);
            offset += type == Gl.Float ? length * sizeof(float) : length;
        }
    }

    public int IndexCount { get; private set; }

    public static VertexBuffer ForWorld() => new(sizeof(Vertex), 3);

    public static VertexBuffer ForOverlay() => new(sizeof(OverlayVertex), 2);

    public void Stream<T>(ReadOnlySpan<T> data)
        where T : unmanaged
    {
        // The vertex array need not be bound, as its attributes already refer to this buffer. T
        // must have the layout that the constructor was given.
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.Fill(Gl.ArrayBuffer, data, Gl.StreamDraw);
    }

    public void Upload(Mesh mesh, int version)
    {
        if (indices == 0)
            indices = Gl.Make(Gl.GenBuffers);
        // The vertex array records the index buffer bound further down, so it has to be bound
        // before that.
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        var count = mesh.Positions.Length;
        Gl.BufferData(Gl.ArrayBuffer, count * sizeof(Vertex), null, Gl.StaticDraw);
        // 10,000 vertices go over in bands of 4096, 4096 and 1808; an empty mesh skips the loop.
        for (var first = 0; first < count; first += Band.Length)
        {
            var band = Band.AsSpan(0, Math.Min(Band.Length, count - first));
            Pack(mesh, first, band);
            fixed (Vertex* start = band)
                Gl.BufferSubData(Gl.ArrayBuffer, first * sizeof(Vertex), band.Length * sizeof(Vertex), start);
        }

        Gl.BindBuffer(Gl.ElementBuffer, indices);
        Gl.Fill<int>(Gl.ElementBuffer, mesh.Indices, Gl.StaticDraw);
        IndexCount = mesh.Indices.Length;
        Version = version;
    }

    /// <summary>Draws a run of corners, three to a triangle.</summary>
    public void Draw(int first, int count)
    {
        Gl.BindVertexArray(array);
        // Without indices, first counts vertices; with them it becomes a byte offset into the
        // index buffer, so corner 6 starts at byte 24.
        if (indices == 0)
            Gl.DrawArrays(Gl.Triangles, first, count);
        else
            Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, first * sizeof(int));
    }

    public override void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, array);
        Gl.Free(Gl.DeleteBuffers, vertices);
        Gl.Free(Gl.DeleteBuffers, indices);
    }

    private static void Pack(Mesh mesh, int first, Span<Vertex> band)
    {
        for (var index = 0; index < band.Length; index++)
        {
            var at = first + index;
            // Texture coordinates and colours may be left out, but if present they need one entry
            // per vertex, as positions and normals do.
            var uv = mesh.Uvs.Length > 0 ? mesh.Uvs[at] : Vector2.Zero;
            var colour = mesh.Colours.Length > 0 ? PackedColour.From(mesh.Colours[at]) : PackedColour.White;
            band[index] = new Vertex(mesh.Positions[at], uv, colour, mesh.Normals[at]);
        }
    }
}
