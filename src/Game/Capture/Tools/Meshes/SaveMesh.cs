using System.Text;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Capture;

/// <summary>
/// Writes meshes as Wavefront OBJ text. That format is right-handed, so x is mirrored and faces turn round.
/// </summary>
public sealed class SaveMesh : Component
{
    // What the file being written already holds.
    private static int vertexOffset;
    private static int normalOffset;
    private static int uvOffset;

    public static void Clear() => vertexOffset = normalOffset = uvOffset = 0;

    public static void MeshToFile(MeshVisual? mf, string filename)
    {
        Clear();
        File.WriteAllText(filename, MeshToString2(mf));
    }

    public static void MeshesToFile(MeshVisual?[] mf, string path)
    {
        Clear();
        File.WriteAllText(path, $"mtllib ./{path}.mtl\n" + string.Concat(mf.Select(MeshToString2)));
    }

    public static string MeshToString2(MeshVisual? mf)
    {
        if (mf?.Mesh is not { } mesh)
            return "";

        var text = new StringBuilder($"g {mf.Name}\n");
        foreach (var position in mesh.Positions)
            text.Append($"v {Mirrored(mf.Transform.PointToWorld(position))}\n");
        text.Append('\n');
        foreach (var normal in mesh.Normals)
            text.Append($"vn {Mirrored(mf.Transform.DirectionToWorld(normal))}\n");
        text.Append('\n');
        foreach (var uv in mesh.Uvs)
            text.Append($"vt {uv.X:G7} {uv.Y:G7}\n");
        text.Append($"\nusemtl {mf.Material.Name}\nusemap {mf.Material.Name}\n");
        foreach (var face in mesh.Indices.Chunk(3))
            text.Append($"f {Corner(mesh, face[1])} {Corner(mesh, face[0])} {Corner(mesh, face[2])}\n");

        vertexOffset += mesh.Positions.Length;
        normalOffset += mesh.Normals.Length;
        uvOffset += mesh.Uvs.Length;
        return text.ToString();
    }

    /// <summary>The command that an authoring script calls: everything that shows on and below this object.</summary>
    public void Export(string path) =>
        MeshesToFile([.. Object.GetAllBelow<MeshVisual>().Where(visual => visual.Enabled)], path);

    // Subtracted from zero, so that no zero is written with a sign.
    private static string Mirrored(Vector3 vector) => $"{0 - vector.X:G7} {vector.Y:G7} {vector.Z:G7}";

    private static string Corner(Mesh mesh, int index)
    {
        var number = index + 1;
        var uv = mesh.Uvs.Length > 0 ? $"{uvOffset + number}" : "";
        return $"{vertexOffset + number}/{uv}/{normalOffset + number}";
    }
}
