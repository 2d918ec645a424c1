using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.World;

/// <summary>
/// A mesh in the making, written corner by corner. Landscapes have too many faces to go through the mesh kit while
/// a level loads; the kit's models are stamped in ready-made. Corners run clockwise as seen from the front.
/// </summary>
public sealed class Surface
{
    private const float SmallestArea = 1e-4f;

    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Colour> colours = [];
    private readonly List<int> indices = [];

    public bool IsEmpty => indices.Count == 0;

    public void Triangle(Corner a, Corner b, Corner c)
    {
        var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (area.Length() < SmallestArea)
            return;
        var facing = Vector3.Normalize(area);
        foreach (var corner in (ReadOnlySpan<Corner>)[a, b, c])
            indices.Add(Add(corner, facing));
    }

    public void Quad(Corner a, Corner b, Corner c, Corner d)
    {
        var area = Vector3.Cross(c.Position - a.Position, d.Position - b.Position);
        if (area.Length() < SmallestArea)
            return;
        var facing = Vector3.Normalize(area);
        var first = positions.Count;
        foreach (var corner in (ReadOnlySpan<Corner>)[a, b, c, d])
            Add(corner, facing);
        indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Colour colour) =>
        Quad(new Corner(a, colour), new Corner(b, colour), new Corner(c, colour), new Corner(d, colour));

    /// <summary>Joins two cross-sections, near and far, whose points run from left to right over the top.</summary>
    public void Strip(ReadOnlySpan<Vector3> near, ReadOnlySpan<Vector3> far, Colour colour)
    {
        for (var index = 0; index + 1 < near.Length; index++)
            Quad(near[index], far[index], far[index + 1], near[index + 1], colour);
    }

    /// <summary>Adds a copy of a model, brightened or darkened by <paramref name="shade"/>.</summary>
    public void Stamp(Mesh model, Vector3 position, Quaternion rotation, float scale = 1, float shade = 1)
    {
        var first = positions.Count;
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        for (var index = 0; index < model.Positions.Length; index++)
        {
            positions.Add(position + Vector3.Transform(model.Positions[index] * scale, turn));
            normals.Add(Vector3.TransformNormal(model.Normals[index], turn));
            uvs.Add(model.Uvs[index]);
            colours.Add(model.Colours[index].Shaded(shade));
        }

        foreach (var index in model.Indices)
            indices.Add(first + index);
    }

    public Mesh ToMesh(string name) => new(name, [.. positions], [.. normals], [.. uvs], [.. colours], [.. indices]);

    private int Add(Corner corner, Vector3 facing)
    {
        positions.Add(corner.Position);
        normals.Add(corner.Normal ?? facing);
        uvs.Add(corner.Uv);
        colours.Add(corner.Colour);
        return positions.Count - 1;
    }
}
