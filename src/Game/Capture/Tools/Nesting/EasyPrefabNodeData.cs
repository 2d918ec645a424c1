namespace Kerbjumper.Game.Capture;

/// <summary>A placement in a flat list, where each one is followed by those below it.</summary>
public sealed record EasyPrefabNodeData : EasyPrefabPlacement
{
    /// <summary>0 for a direct child of the node.</summary>
    public int depth;

    public bool isFirsrOfChild;

    public EasyPrefabNodeData()
    {
    }

    public EasyPrefabNodeData(EasyPrefabPlacement placement)
        : base(placement)
    {
    }
}
