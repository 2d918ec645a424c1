namespace Kerbjumper.Platform.Graphics;

/// <summary>
/// Triangles in an object's own space. A triangle (a, b, c) faces along Cross(b - a, c - a), which is clockwise
/// seen from the front. Texture coordinate (0, 0) is a picture's lower left corner.
/// </summary>
public sealed class Mesh : NamedAsset
{
    public Mesh(string name, Vector3[] positions, Vector3[] normals, Vector2[]? uvs, Colour[]? colours, int[] indices)
        : base(name)
    {
        Positions = positions;
        Normals = normals;
        Uvs = uvs ?? [];
        Colours = colours ?? [];
        Indices = indices;
        Apply();
    }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    /// <summary>One for each position, or none.</summary>
    public Vector2[] Uvs { get; }

    /// <summary>One for each position, or none for plain white.</summary>
    public Colour[] Colours { get; }

    public int[] Indices { get; }

    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds { get; private set; }

    /// <summary>Grows with every <see cref="Apply"/>, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>A square of side 1 around the origin that faces -z.</summary>
    public static Mesh Quad { get; } = new(
        "Quad",
        [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        null,
        [0, 1, 2, 0, 2, 3]);

    /// <summary>
    /// Widens its box to take in <paramref name="box"/>, so that a plainer stand-in is culled and merged just like the
    /// detailed mesh that it stands in for. <see cref="Apply"/> shrinks it back.
    /// </summary>
    public void Enclose(Bounds box) => Bounds = Positions.Length == 0 ? box : Bounds.Including(box);

    /// <summary>Call after writing into the arrays.</summary>
    public void Apply()
    {
        RequireOnePerPosition(Normals.Length, "normals");
        if (Uvs.Length > 0)
            RequireOnePerPosition(Uvs.Length, "texture coordinates");
        if (Colours.Length > 0)
            RequireOnePerPosition(Colours.Length, "colours");
        if (Indices.Length % 3 != 0 || Indices.AsSpan().ContainsAnyExceptInRange(0, Positions.Length - 1))
            throw new ArgumentException($"The indices of mesh \"{Name}\" do not make triangles of its positions.");

        var min = Positions.Length > 0 ? Positions[0] : Vector3.Zero;
        var max = min;
        foreach (var position in Positions)
        {
            min = Vector3.Min(min, position);
            max = Vector3.Max(max, position);
        }

        Bounds = new Bounds(min, max);
        Version++;
    }

    private void RequireOnePerPosition(int count, string what)
    {
        if (count != Positions.Length)
            throw new ArgumentException($"Mesh \"{Name}\" has {Positions.Length} positions but {count} {what}.");
    }
}
