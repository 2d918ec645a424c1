/*
 * Rebuilds the row from scratch on each call: the old buttons are destroyed, the strip is resized
 * to the item count, and the template is copied once per item.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>A row of buy buttons, one for each item.</summary>
public sealed class ItemListCtrl : Script
{
    private const float CellSize = 100;

    public Frame plane = null!;

    /// <summary>The button that the others are copied from.</summary>
    public SceneObject copyobj = null!;
    public List<SceneObject> list = [];
    public float dis = 85;
    public float startdis = 20;

    public void CreatList(IReadOnlyList<ItemData> datas)
    {
        list.ForEach(button => button.Destroy());
        list.Clear();
        plane.Size = new Vector2(CellSize * datas.Count, CellSize);
        foreach (var (index, data) in datas.Index())
        {
            var button = Template.Instantiate(copyobj, plane);
            button.Transform.LocalScale = Vector3.One;
            // The template is switched off at start, so a copy has to be switched on.
            button.SetActive(true);
            // With the default spacing, the buttons stand at 20, 105, 190 and so on.
            button.Frame.AnchoredPosition = new Vector2(startdis + dis * index, 0);
            button.Require<ItemBuyButton>().LoadData(data);
            list.Add(button);
        }
    }

    protected override void OnStarted() => copyobj.SetActive(false);
}
