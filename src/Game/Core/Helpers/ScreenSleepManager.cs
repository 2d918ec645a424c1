/*
 * Ties the screen's sleep timeout to whether the game is in front. The first instance to start
 * survives scene loads and turns sleep off; later suspend, focus and destroy callbacks go through
 * Follow, which picks one of the two setters and logs the timeout. Each setter does nothing while
 * its public flag is off, so the timeout then keeps its last value.
 */
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Core;

/// <summary>Keeps the screen awake while the game has focus, and lets it sleep otherwise.</summary>
public sealed class ScreenSleepManager : Script
{
    private static ScreenSleepManager? _instance;

    public bool disableScreenSleepWhenFocuson = true;
    public bool enableScreenSlepWhenQuit = true;

    public void SetScreenNeverSleep()
    {
        if (disableScreenSleepWhenFocuson)
            Screen.SleepTimeout = Screen.NeverSleep;
    }

    public void SetScreenSleepWithSystemSetting()
    {
        if (enableScreenSlepWhenQuit)
            Screen.SleepTimeout = Screen.SystemSleep;
    }

    /// <summary>For builders: names its object after the class.</summary>
    public void Reset() => Object.Name = nameof(ScreenSleepManager);

    protected override void OnStarted()
    {
        // A later copy gives way to the live one, and returns before it can replace it.
        if (_instance.IsLive())
        {
            Object.Destroy();
            return;
        }

        _instance = this;
        Object.KeepAcrossScenes();
        SetScreenNeverSleep();
    }

    protected override void OnSuspendedChanged(bool isSuspended) =>
        Follow(!isSuspended, $"OnApplicationPause : {isSuspended}");

    protected override void OnFocusChanged(bool hasFocus) => Follow(hasFocus, $"OnApplicationFocus : {hasFocus}");

    // The kept instance is destroyed only when the game quits.
    protected override void OnDestroyed()
    {
        // A copy removed in OnStarted is not the kept instance, so its end must not let the screen
        // sleep.
        if (_instance == this)
            Follow(isPlaying: false, "OnApplicationQuit : ");
    }

    private void Follow(bool isPlaying, string cause)
    {
        if (isPlaying)
            SetScreenNeverSleep();
        else
            SetScreenSleepWithSystemSetting();
        Log.Info($"{cause} Sleep Time Out {Screen.SleepTimeout}");
    }
}
