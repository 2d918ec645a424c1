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

    /// <summary>The mesh of a model that is built with a fresh kit.</summary>
    public static Mesh Bake(Action<MeshBuilder> build)
    {
        var kit = new MeshBuilder();
        build(kit);
        return kit.ToMesh();
    }
}
