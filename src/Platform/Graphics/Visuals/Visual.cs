namespace Kerbjumper.Platform.Graphics;

/// <summary>A component that cameras draw. Disable it to hide it.</summary>
public abstract class Visual : Component
{
    private static readonly Material Plain = new("Plain");

    [Authored]
    private Material? material;

    private bool ownsMaterial;

    /// <summary>Shared: a change to it shows on everything that uses it.</summary>
    public Material Material
    {
        get => material ?? Plain;
        set
        {
            material = value;
            ownsMaterial = false;
            OnLookChanged();
        }
    }

    /// <summary>This visual's private copy of its material, made on first use.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!ownsMaterial)
                Material = Material.Copy();
            ownsMaterial = true;
            return Material;
        }
    }

    /// <summary>Farther from the camera than this it is not drawn; 0 leaves that to its size and the fog.</summary>
    public float DrawDistance { get; set; }

    /// <summary>
    /// Nearer to the camera than this it is not drawn; 0 sets no such limit. A plainer stand-in for a detailed thing
    /// far away uses it, with the detailed one's <see cref="DrawDistance"/> the same.
    /// </summary>
    public float DrawnBeyond { get; set; }

    /// <summary>The box around it in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether any enabled camera has it in view.</summary>
    public bool IsVisible => IsShown && Scenery.Current.AnyCameraSees(this);

    /// <summary>Whether it is enabled on an active object.</summary>
    internal bool IsShown => Slot >= 0 || Chunk is not null;

    /// <summary>Its place in the scenery's list of loose visuals, or -1.</summary>
    internal int Slot = -1;

    internal StaticChunk? Chunk;

    protected override void OnEnabled() => Scenery.Current.Add(this);

    protected override void OnDisabled() => Scenery.Current.Remove(this);

    /// <summary>Files it anew, since static chunks are sorted by what their members look like.</summary>
    private protected void OnLookChanged()
    {
        if (IsShown)
            Scenery.Current.Refile(this);
    }
}
