namespace Kerbjumper.Game.Catalogue;

/// <summary>A physics and drawing layer with its number, 0 to 31.</summary>
public sealed record LayerEntry(string name, int index)
{
    public int mask => 1 << index;
}
