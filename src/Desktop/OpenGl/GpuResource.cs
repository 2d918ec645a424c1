namespace Kerbjumper.Desktop.OpenGl;

/// <summary>The graphics device's copy of an asset.</summary>
internal abstract class GpuResource : IDisposable
{
    /// <summary>The version of the asset that it holds.</summary>
    public int Version { get; protected set; } = -1;

    public long LastUsedFrame { get; set; }

    /// <summary>Whether it holds the only copy, and so must live as long as its asset does.</summary>
    public virtual bool IsIrreplaceable => false;

    public abstract void Dispose();
}
