using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Game.Capture;

/// <summary>Commands that turn all the dressing placeholders below it into the models of one skin.</summary>
public sealed class ItemSkinGroup : Component
{
    public void Creart0() => Dress(0);

    public void Creart1() => Dress(1);

    public void Creart2() => Dress(2);

    public void Creart3() => Dress(3);

    private void Dress(int skin) => Object.GetAllBelow<ItemSkin>().ForEach(placeholder => placeholder.ChangeSkin(skin));
}
