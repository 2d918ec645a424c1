/*
 * Each pointer handler passes its kind of event to TriggerOn, which goes on to Trigger only if
 * that kind equals the chosen type. Trigger then sends the tweens named in ids to the state given
 * by useShow.
 */
using Kerbjumper.Platform.Interface;

namespace Varnix.Widget;

/// <summary>Shows or hides tweens by name when its object is clicked, pressed or released.</summary>
public sealed class UITBtnTrigger : Script, ITapHandler, IPressHandler
{
    public UITweenButtonEventType type;
    public bool useShow = true;
    public string[] ids = [""];

    public enum UITweenButtonEventType
    {
        OnClick = 0,
        OnUp = 1,
        OnDown = 2,
    }

    public void OnTap(PointerEvent pointer) => TriggerOn(UITweenButtonEventType.OnClick);

    public void OnPress(PointerEvent pointer) => TriggerOn(UITweenButtonEventType.OnDown);

    public void OnRelease(PointerEvent pointer) => TriggerOn(UITweenButtonEventType.OnUp);

    /// <summary>
    /// Does not look at type, so other code can set off the tweens without a pointer event.
    /// </summary>
    public void Trigger()
    {
        foreach (var id in ids.Where(each => each != ""))
            UITween.ToggleToState(id, useShow);
    }

    private void TriggerOn(UITweenButtonEventType happened)
    {
        if (type == happened)
            Trigger();
    }
}
