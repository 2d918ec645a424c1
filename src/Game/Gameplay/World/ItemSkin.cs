namespace Kerbjumper.Game.Gameplay;

/// <summary>
/// A placeholder for a piece of dressing or, on a resource under "Skin/", the set that it is drawn from.
/// </summary>
public sealed class ItemSkin : Script
{
    public static ItemSkin? loadSkinItem;

    public ItemSkinMember[] skinList = [];
    public string type = "Tree";

    /// <summary>Replaces this placeholder by a random object of that skin, or by nothing.</summary>
    public void ChangeSkin(int index)
    {
        loadSkinItem = Assets.Load<SceneObject>("Skin/" + type)?.Get<ItemSkin>();
        var draw = Chance.Value;
        if (loadSkinItem?.skinList.ElementAtOrDefault(index) is not { } member)
            return;

        if (draw <= member.density)
        {
            if (member.skinList.Length == 0)
                return;
            var item = Template.Instantiate(member.GetNewItem(), Transform.Position, Transform.Rotation).Transform;
            item.SetParent(Transform.Parent);
            item.LocalScale = Transform.LocalScale;
        }

        Object.Destroy();
    }

    protected override void OnStarted()
    {
        if (Stage.Active.Name == "Garage")
            ChangeSkin(SceneChanger.index);
    }
}
