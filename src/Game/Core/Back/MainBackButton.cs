using Kerbjumper.Game.Garage;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;
using Varnix.Widget;

namespace Kerbjumper.Game.Core;

/// <summary>A button that undoes one step of the interface or, with nothing left to close, leaves the scene.</summary>
public sealed class MainBackButton : Script
{
    public Button? backButton;

    /// <summary>The scene to go to when nothing is left to close; empty for none.</summary>
    public string backSceneName = "Cover";

    /// <summary>Seconds of real time within which a second click is ignored.</summary>
    public float clickMinInterval = 1;

    /// <summary>Hides the button while it would do nothing.</summary>
    public bool checkifNeedItem;

    /// <summary>Objects shown exactly while the button is hidden.</summary>
    public List<SceneObject> conflitItems = [];

    private float lastClickTime = -1;

    /// <summary>Goes back one step. False when that only hid the level panel, or did nothing.</summary>
    public static bool OnBackAction(Component sender, string backSceneName)
    {
        var wentBack = StepBack(backSceneName);
        Notifications.Post(sender, nameof(TopBarW.SetAllUnchoosed));
        return wentBack;
    }

    public static bool NeedBackButton(string backSceneName) =>
        WidgetPopAndCacheButton.CheckPushCacheWidgets()
        || WidgetManager.Instance is { nowStackSize: > 0 }
        || LevelAndScenePanelControl.instance is { isShow: true }
        || !string.IsNullOrEmpty(backSceneName);

    public void OnBackClick()
    {
        if (clickMinInterval > Clock.RealTime - lastClickTime)
        {
            Log.Error("Ignore Double Click");
            return;
        }

        lastClickTime = Clock.RealTime;
        OnBackAction(this, backSceneName);
    }

    /// <summary>For builders: takes its object's button.</summary>
    public void Reset() => backButton = Get<Button>();

    protected override void OnStarted()
    {
        backButton ??= Get<Button>();
        backButton?.Clicked.AddListener(OnBackClick);
    }

    protected override void OnFrame()
    {
        if (!checkifNeedItem)
            return;

        WidgetManager.Instance?.ClearNullItems();
        var isNeeded = NeedBackButton(backSceneName);
        backButton?.Transform.LocalScale = isNeeded ? Vector3.One : Vector3.Zero;
        UnlockTypePanel.ToggleOjectActive(conflitItems, !isNeeded);
    }

    protected override void OnDestroyed() => backButton?.Clicked.RemoveListener(OnBackClick);

    private static bool StepBack(string backSceneName)
    {
        if (WidgetPopAndCacheButton.CheckPushCacheWidgets())
        {
            WidgetPopAndCacheButton.PushCacheWidgets();
            return true;
        }

        if (WidgetManager.Instance is { nowStackSize: > 0 } stack)
        {
            stack.Pop();
            return true;
        }

        if (LevelAndScenePanelControl.instance is { isShow: true } panel)
        {
            panel.Hide();
            return false;
        }

        if (string.IsNullOrEmpty(backSceneName))
            return false;

        ChangeScene.StartChange(backSceneName, ChangeScene.UsualSpeed);
        return true;
    }
}
