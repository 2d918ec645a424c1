namespace Kerbjumper.Game.Capture;

/// <summary>A placement with those below it, as a capture finds them.</summary>
public sealed record EasyPrefabNodeDataTree : EasyPrefabPlacement
{
    public List<EasyPrefabNodeDataTree> list = [];
}
