using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Platform.Animation;

/// <summary>
/// Draws rigid parts that ride on different joints as one mesh, so that a whole figure is one draw call.
/// </summary>
public sealed class JointedSkin : Component
{
    private Mesh? posed;

    public List<SkinPart> Parts { get; set; } = [];

    /// <summary>The visual on the same object that shows the skin.</summary>
    public MeshVisual Visual => field ??= Object.Require<MeshVisual>();

    /// <summary>A dormant object that draws the parts; put it anywhere in the joints' tree.</summary>
    public static SceneObject Build(string name, Material material, IEnumerable<SkinPart> parts) =>
        new SceneObject(name).With(new MeshVisual { Material = material }, new JointedSkin { Parts = [.. parts] });

    /// <summary>Moves the mesh to where the joints are now; works on a dormant object too.</summary>
    public void FollowJoints()
    {
        posed ??= Visual.Mesh = Join();
        if (!Matrix4x4.Invert(Transform.WorldMatrix, out var worldToSkin))
            return;

        var vertex = 0;
        foreach (var (joint, mesh) in Parts)
        {
            var matrix = joint.WorldMatrix * worldToSkin;
            for (var index = 0; index < mesh.Positions.Length; index++, vertex++)
            {
                posed.Positions[vertex] = Vector3.Transform(mesh.Positions[index], matrix);
                posed.Normals[vertex] = Vector3.TransformNormal(mesh.Normals[index], matrix).Normalised();
            }
        }

        posed.Apply();
    }

    protected override void OnEnabled()
    {
        FollowJoints();
        Engine.Service<AnimationClock>().Skins.Add(this);
    }

    protected override void OnDisabled() => Engine.Service<AnimationClock>().Skins.Remove(this);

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
