namespace Kerbjumper.Platform.Graphics;

/// <summary>
/// Neighbouring static meshes of one material, which a renderer draws as one.
/// </summary>
public sealed class StaticChunk(ChunkKey key) : Asset
{
    private readonly List<MeshVisual> members = [];

    public ChunkKey Key => key;

    public Bounds Bounds { get; private set; }

    /// <summary>Grows when a member comes or goes, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    internal bool IsEmpty => members.Count == 0;

    internal void Add(MeshVisual visual)
    {
        var box = visual.Bounds;
        Bounds = IsEmpty ? box : Bounds.Including(box);
        members.Add(visual);
        Version++;
    }

    internal void Remove(MeshVisual visual)
    {
        members.Remove(visual);
        Version++;
    }

    /// <summary>All members as one mesh in world space. It is not kept, since a renderer has its own copy.</summary>
    public Mesh Merge()
    {
        var vertexCount = members.Sum(member => member.Mesh!.Positions.Length);
        var positions = new Vector3[vertexCount];
        var normals = new Vector3[vertexCount];
        var uvs = new Vector2[vertexCount];
        var colours = new Colour[vertexCount];
        Array.Fill(colours, Colour.White);
        var indices = new int[members.Sum(member => member.Mesh!.Indices.Length)];

        var firstVertex = 0;
        var firstIndex = 0;
        foreach (var member in members)
        {
            var mesh = member.Mesh!;
            var toWorld = member.Transform.WorldMatrix;
            var normalsToWorld = NormalMatrix.Of(toWorld);
            for (var vertex = 0; vertex < mesh.Positions.Length; vertex++)
            {
                positions[firstVertex + vertex] = Vector3.Transform(mesh.Positions[vertex], toWorld);
                var normal = Vector3.TransformNormal(mesh.Normals[vertex], normalsToWorld);
                normals[firstVertex + vertex] = normal.Normalised();
            }

            mesh.Uvs.CopyTo(uvs, firstVertex);
            mesh.Colours.CopyTo(colours, firstVertex);
            var run = indices.AsSpan(firstIndex, mesh.Indices.Length);
            for (var index = 0; index < run.Length; index++)
                run[index] = firstVertex + mesh.Indices[index];

            // A mirrored copy would otherwise be inside out.
            if (toWorld.GetDeterminant() < 0)
                run.Reverse();

            firstVertex += mesh.Positions.Length;
            firstIndex += run.Length;
        }

        return new Mesh("Static chunk", positions, normals, uvs, colours, indices);
    }
}
