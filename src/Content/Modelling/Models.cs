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
}
