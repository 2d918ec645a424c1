/*
 * Asks WidgetManager each frame whether a conflicting widget is open, and applies the matching
 * active states, scales and positions only when the answer changes. stateFlag holds the new answer
 * and preStateFlag the one last applied by that check.
 */
using Kerbjumper.Platform.Interface;
using Varnix.Widget;

namespace Kerbjumper.Game.UI;

/// <summary>Switches, scales and moves things out of the way while certain widgets are open.</summary>
public sealed class WidgetConflictDetect : Script
{
    /// <summary>What the last check found: true when no conflicting widget is open.</summary>
    public bool stateFlag;

    /// <summary>What was last applied.</summary>
    public bool preStateFlag = true;

    public List<SceneObject> setActiveItems = [];
    public List<SceneObject> setInverseActiveItems = [];
    public List<Frame> scaleItems = [];
    public Vector3 availableStateScale = Vector3.One;
    public Vector3 unAvailableStateScale = Vector3.One;
    public List<Frame> positionItems = [];
    public Vector3 availableStatePosition;
    public Vector3 unAvailableStatePosition;

    /// <summary>A widget conflicts only while it is on top.</summary>
    public bool requireTopWidget = true;

    public List<WidgetName> conflictWidgets = [];

    public static bool CheckWidgetContainInList(List<WidgetName> ids, bool requireTopWidget)
    {
        foreach (var id in ids)
        {
            if (CheckIsTargetWidgetState(id, requireTopWidget))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Without a manager nothing conflicts. A listed widget that lies under another counts only if
    /// requireTopWidget is false.
    /// </summary>
    public static bool CheckIsTargetWidgetState(WidgetName id, bool requireTopWidget) =>
        WidgetManager.Instance is { } stack
        && (stack.CheckTopWidget(id) || (!requireTopWidget && stack.CheckWidget(id)));

    public bool CheckAvailable() => !CheckWidgetContainInList(conflictWidgets, requireTopWidget);

    public void CheckState()
    {
        stateFlag = CheckAvailable();
        if (stateFlag != preStateFlag)
            SetState();
    }

    public void SetState()
    {
        // Recorded so that the next frame's check finds no change and does not apply everything
        // again.
        preStateFlag = stateFlag;
        SetState(stateFlag);
    }

    /// <summary>
    /// Leaves both flags alone, so a state set directly by a caller stays until the check next
    /// finds a change.
    /// </summary>
    public void SetState(bool flag)
    {
        setActiveItems.ForEach(item => item?.SetActive(flag));
        setInverseActiveItems.ForEach(item => item?.SetActive(!flag));
        SetScale(flag ? availableStateScale : unAvailableStateScale);
        SetPosition(flag ? availableStatePosition : unAvailableStatePosition);
    }

    public void SetScale(Vector3 scale) => scaleItems.ForEach(item => item.LocalScale = scale);

    public void SetPosition(Vector3 anchoredPosition3D) =>
        positionItems.ForEach(item => item.AnchoredPosition3D = anchoredPosition3D);

    /// <summary>
    /// Applies the state without comparing: preStateFlag starts as true, so CheckState alone would
    /// not set up the available state when nothing conflicts at the start.
    /// </summary>
    protected override void OnStarted() => SetState(CheckAvailable());

    protected override void OnFrame() => CheckState();
}
