/*
 * Holds one wheel slot of a car. A call with new item data loads the model by its resource name,
 * removes the old one and hangs the new one at this object's place.
 */
using Kerbjumper.Game.Core;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Swaps the wheel model that hangs on its object.</summary>
public sealed class MerrowWheelChanger : Script
{
    public ItemData? wheelData;
    public SceneObject? currentWheel;

    [Transient]
    public SceneObject? wheelPrefab;

    public void UpdateWheel(ItemData data)
    {
        // Set before the checks, so it names the wanted wheel even when loading finds nothing and
        // the old model stays.
        wheelData = data;
        if (currentWheel.IsLive() && currentWheel.Name == data.resouce)
            return;

        wheelPrefab = Assets.Load<SceneObject>($"Wheel/{data.resouce}");
        if (wheelPrefab == null)
            return;

        // With no wheel recorded yet, the first child is taken to be the old model.
        if (currentWheel.IsLive())
            currentWheel.Destroy();
        else if (Transform.ChildCount > 0)
            Transform.Children[0].Object.Destroy();
        // The name is what the next call compares with the resource name to skip a needless swap.
        currentWheel = Template.Instantiate(wheelPrefab, Transform.Position, Transform.Rotation, Transform);
        currentWheel.Name = wheelPrefab.Name;
    }
}
