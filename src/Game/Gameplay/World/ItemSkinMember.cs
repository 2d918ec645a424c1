namespace Kerbjumper.Game.Gameplay;

/// <summary>What one skin puts in the place of a placeholder.</summary>
public sealed class ItemSkinMember
{
    public string skinName = "";
    public SceneObject[] skinList = [];

    /// <summary>The share of placeholders that get an object, 0 to 1.</summary>
    public float density = 1;

    public SceneObject GetNewItem() => Chance.Pick(skinList);
}
