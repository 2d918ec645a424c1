using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Platform.Animation;

/// <summary>
/// Draws rigid parts that ride on different joints as one mesh, so that a whole figure is one draw call.
/// </summary>
public sealed class JointedSkin : Component
{
    private Mesh? posed;

    /// <summary>Where each part's joint stood against the skin when its vertices were last placed.</summary>
    private Matrix4x4?[] posedAt = [];

    public List<SkinPart> Parts { get; set; } = [];

    /// <summary>The visual on the same object that shows the skin.</summary>
    public MeshVisual Visual => field ??= Object.Require<MeshVisual>();

    /// <summary>A dormant object that draws the parts; put it anywhere in the joints' tree.</summary>
    public static SceneObject Build(string name, Material material, IEnumerable<SkinPart> parts) =>
        new SceneObject(name).With(new MeshVisual { Material = material }, new JointedSkin { Parts = [.. parts] });

    /// <summary>
    /// Moves the mesh to where the joints are now; works on a dormant object too. Parts whose joints have not moved
    /// against the skin keep their vertices, and a skin none of whose joints moved is left as it is.
    /// </summary>
    public void FollowJoints()
    {
        posed ??= Visual.Mesh = Join();
        if (!Matrix4x4.Invert(Transform.WorldMatrix, out var worldToSkin))
            return;

        if (posedAt.Length != Parts.Count)
            posedAt = new Matrix4x4?[Parts.Count];

        var vertex = 0;
        var moved = false;
        for (var part = 0; part < Parts.Count; part++)
        {
            var (joint, mesh) = Parts[part];
            var matrix = joint.WorldMatrix * worldToSkin;
            if (posedAt[part] != matrix)
            {
                Pose(mesh, matrix, vertex);
                posedAt[part] = matrix;
                moved = true;
            }

            vertex += mesh.Positions.Length;
        }

        if (moved)
            posed.Apply();
    }

    protected override void OnEnabled()
    {
        FollowJoints();
        Engine.Service<AnimationClock>().Skins.Add(this);
    }

    protected override void OnDisabled() => Engine.Service<AnimationClock>().Skins.Remove(this);

    private void Pose(Mesh part, in Matrix4x4 matrix, int first)
    {
        for (var index = 0; index < part.Positions.Length; index++)
        {
            posed!.Positions[first + index] = Vector3.Transform(part.Positions[index], matrix);
            posed.Normals[first + index] = Vector3.TransformNormal(part.Normals[index], matrix).Normalised();
        }
    }

    private Mesh Join()
    {
        var meshes = Parts.ConvertAll(part => part.Mesh);
        var indices = new List<int>();
        var vertexCount = 0;
        foreach (var mesh in meshes)
        {
            indices.AddRange(mesh.Indices.Select(index => index + vertexCount));
            vertexCount += mesh.Positions.Length;
        }

        return new Mesh(
            Name,
            [.. meshes.SelectMany(mesh => mesh.Positions)],
            [.. meshes.SelectMany(mesh => mesh.Normals)],
            [.. meshes.SelectMany(mesh => mesh.Uvs)],
            [.. meshes.SelectMany(mesh => mesh.Colours)],
            [.. indices]);
    }
}
