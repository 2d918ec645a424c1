namespace Kerbjumper.Platform.Graphics;

/// <summary>Draws a mesh with one material at its object's place.</summary>
public sealed class MeshVisual : Visual
{
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            OnLookChanged();
        }
    }

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// A promise that it no longer moves once it has been drawn, so that it can be merged with its neighbours of the
    /// same material. It may still be hidden or destroyed.
    /// </summary>
    public bool IsStatic
    {
        get;
        set
        {
            field = value;
            OnLookChanged();
        }
    }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.WorldMatrix);

    /// <summary>A static field that still names one script of a closed scene must not keep all its meshes.</summary>
    protected override void OnDestroyed() => Mesh = null;
}
