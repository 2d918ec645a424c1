/*
 * Applies one flag to four lists: the available lists receive it as it is, the unavailable ones
 * receive its opposite. PromotVideoPlayer passes it on every frame, so the same value arrives here
 * many times in a row.
 */
namespace Plexar;

/// <summary>Switches components and objects by whether a video is available.</summary>
public sealed class PromotVideoPlayerStates : Component
{
    public List<Component> availableBehaviours = [];
    public List<Component> unAvailableBehaviours = [];
    public List<SceneObject> availableItems = [];
    public List<SceneObject> unAvailableItems = [];

    public void SetTargetState(bool availableState)
    {
        PromotDetailFillItem.SetEnable(availableBehaviours, availableState);
        PromotDetailFillItem.SetEnable(unAvailableBehaviours, !availableState);
        PromotDetailFillItem.SetActive(availableItems, availableState);
        PromotDetailFillItem.SetActive(unAvailableItems, !availableState);
    }
}
