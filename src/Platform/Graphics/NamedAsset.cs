namespace Kerbjumper.Platform.Graphics;

/// <summary>An asset with a name to show in messages and exports.</summary>
public abstract class NamedAsset(string name) : Asset
{
    public string Name { get; set; } = name;

    public override string ToString() => Name;
}
