using Kerbjumper.Platform.Interface;
using Varnix.Widget;

namespace Kerbjumper.Game.UI;

/// <summary>A button that closes the whole widget stack and, on the next click, opens it again as it was.</summary>
public sealed class WidgetPopAndCacheButton : Script
{
    /// <summary>The closed widgets, bottom first. They outlive the scene.</summary>
    private static readonly List<WidgetPushData> cacheWidgets = [];

    public Button? button;

    public static int cacheWidgetCount => cacheWidgets.Count;

    public static void CacheWidgets()
    {
        if (cacheWidgetCount > 0)
            Log.Error("Already Cache widgets before, Please push it before cache widgets again");
        if (WidgetManager.Instance is not { } stack)
            return;

        stack.ClearNullItems();
        while (stack.GetTopWidget() is { } top)
        {
            var request = new WidgetPushData(
                top.Id,
                isPlayHideTween: false,
                lastActive: true,
                lastInteractive: stack.GetWidget(1)?.IsInteractable == true,
                firstChild: top.Transform.SiblingIndex == 0);
            cacheWidgets.Insert(0, request);
            stack.Pop(false);
        }
    }

    /// <summary>Reopens the cached widgets. In a scene without a stack they wait for one that has.</summary>
    public static void PushCacheWidgets()
    {
        if (WidgetManager.Instance is not { } stack)
            return;

        stack.PushWidgets(cacheWidgets);
        cacheWidgets.Clear();
    }

    /// <summary>Whether cached widgets wait for an empty stack in this scene.</summary>
    public static bool CheckPushCacheWidgets(bool pushCache = false)
    {
        var isWaiting = cacheWidgetCount > 0 && WidgetManager.Instance is { nowStackSize: 0 };
        if (pushCache)
            PushCacheWidgets();
        return isWaiting;
    }

    public void OnButtonClick()
    {
        if (cacheWidgetCount > 0)
            CheckPushCacheWidgets(pushCache: true);
        else
            CacheWidgets();
    }

    /// <summary>For builders: takes its object's button.</summary>
    public void Reset() => button = Get<Button>();

    protected override void OnStarted() => button?.Clicked.AddListener(OnButtonClick);
}
