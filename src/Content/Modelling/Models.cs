using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Modelling;

/// <summary>Puts meshes on objects.</summary>
public static class Models
{
    /// <summary>
    /// A dormant object that draws the mesh; matt, in its vertex colours, unless a material is given.
    /// </summary>
    public static SceneObject Show(string name, Mesh mesh, Material? material = null) =>
        new SceneObject(name).With(new MeshVisual { Mesh = mesh, Material = material ?? Finishes.Matt });

    /// <summary>
    /// Draws <paramref name="near"/> up to <paramref name="farAway"/> metres from the camera, and the plainer
    /// <paramref name="far"/> beyond, on a child. Only the near one throws a shadow, since shadows fall only near by.
    /// </summary>
    public static SceneObject ShowInTwoLooks(string name, Mesh near, Mesh far, Material material, float farAway)
    {
        // The same box, so that the camera draws just one of the two.
        far.Enclose(near.Bounds);
        var farLook = new MeshVisual { Mesh = far, Material = material, DrawnBeyond = farAway, CastsShadow = false };
        return new SceneObject(name)
            .With(new MeshVisual { Mesh = near, Material = material, DrawDistance = farAway })
            .Holding(new SceneObject("Far").With(farLook));
    }

    /// <summary>The mesh of a model that is built with a fresh kit.</summary>
    public static Mesh Bake(Action<MeshBuilder> build)
    {
        var kit = new MeshBuilder();
        build(kit);
        return kit.ToMesh();
    }
}
