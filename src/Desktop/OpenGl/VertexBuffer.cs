using System.Buffers;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.OpenGl;

/// <summary>Triangles on the graphics device: an indexed mesh, or a plain list that is refilled every frame.</summary>
internal sealed unsafe class VertexBuffer : GpuResource
{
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
        if (offset < stride)
            Describe(3, 3, Gl.Float);

        void Describe(uint slot, int length, uint type)
        {
            Gl.EnableVertexAttribArray(slot);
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
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.Fill(Gl.ArrayBuffer, data, Gl.StreamDraw);
    }

    public void Upload(Mesh mesh, int version)
    {
        var count = mesh.Positions.Length;
        var packed = ArrayPool<Vertex>.Shared.Rent(count);
        for (var index = 0; index < count; index++)
        {
            var uv = mesh.Uvs.Length > 0 ? mesh.Uvs[index] : Vector2.Zero;
            var colour = mesh.Colours.Length > 0 ? PackedColour.From(mesh.Colours[index]) : PackedColour.White;
            packed[index] = new Vertex(mesh.Positions[index], uv, colour, mesh.Normals[index]);
        }

        if (indices == 0)
            indices = Gl.Make(Gl.GenBuffers);
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.Fill<Vertex>(Gl.ArrayBuffer, packed.AsSpan(0, count), Gl.StaticDraw);
        Gl.BindBuffer(Gl.ElementBuffer, indices);
        Gl.Fill<int>(Gl.ElementBuffer, mesh.Indices, Gl.StaticDraw);
        ArrayPool<Vertex>.Shared.Return(packed);
        IndexCount = mesh.Indices.Length;
        Version = version;
    }

    /// <summary>Draws a run of corners, three to a triangle.</summary>
    public void Draw(int first, int count)
    {
        Gl.BindVertexArray(array);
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
}
