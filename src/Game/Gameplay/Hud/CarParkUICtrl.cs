/*
 * Shows a level's state in labels and panels. The clock is read from gameRule in every frame,
 * while scores and messages are pushed in through the public methods. A panel is switched on
 * before its named tween is shown. Closing the pause panel starts the hiding tween at once but
 * switches the panel off half a second later, through the delayed call held in pauseRemoval.
 */
using Kerbjumper.Game.Ads;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Storage;
using Kerbjumper.Platform.Tweening;
using Plexar;

namespace Kerbjumper.Game.Gameplay;

/// <summary>The interface of a level: clock, score, control set, and the pause, result and fail panels.</summary>
public sealed class CarParkUICtrl : Script
{
    private const float BlackMaskSeconds = 0.5f;
    private const float PauseCloseSeconds = 0.5f;

    public CarParkGameRule gameRule = null!;
    public StuntInfoShow suntShow = null!;
    public InGamePlayerIdu playerInfo = null!;
    public Label gameTimeText = null!;
    public Label infoText = null!;
    public Label starText = null!;
    public Label needScoreText = null!;
    public Label nowScoreText = null!;
    public SceneObject pause = null!;
    public SceneObject win = null!;
    public SceneObject fail = null!;
    public Label starBonue = null!;
    public Label timeBonus = null!;
    public Label totalBonus = null!;
    public Label starInfo = null!;
    public Label timeInfo = null!;
    public SceneObject blackmask = null!;
    public bool isShowFail;

    /// <summary>One panel for each control scheme.</summary>
    public SceneObject[] ctrls = [];

    public Label failText = null!;

    private Tween? pauseRemoval;
    /// <summary>
    /// The second last written to the clock; null at first, so that the first frame writes even a
    /// 0.
    /// </summary>
    private int? shownSeconds;

    public void SetStartText(int fStart) => starText.Text = $"{fStart}";

    public void SetScoreText(int fScore) => nowScoreText.Text = $"{fScore}";

    public void ShowInfo(string info)
    {
        // The fail panel's label gets each message too, so it shows the latest one when it opens.
        infoText.Text = failText.Text = info;
        UITween.ShowTween("ShowInfo");
    }

    public void OpenWin()
    {
        win.SetActive(true);
        UITween.ShowTween("win");
    }

    public void SetWinInfo(int starB, int timeB, string starsinfoB, string timeinfoB)
    {
        starBonue.Text = $"{starB}";
        timeBonus.Text = $"{timeB}";
        totalBonus.Text = $"{starB + timeB}";
        starInfo.Text = starsinfoB;
        timeInfo.Text = timeinfoB;
    }

    public void OpenPause()
    {
        // A removal still pending from ClosePause would otherwise switch off the panel just
        // reopened.
        pauseRemoval?.Kill();
        SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.GamePause, ignoreMoreGameList: false);
        pause.SetActive(true);
        UITween.ShowTween("Pause");
    }

    public void ClosePause()
    {
        // A control type stored during the pause takes effect here.
        FreashCtrl();
        UITween.HideTween("Pause");
        pauseRemoval?.Kill();
        pauseRemoval = Tweens.DelayedCall(PauseCloseSeconds, () => pause.SetActive(false)).For(this);
    }

    public void OpenFail()
    {
        // Keeps repeated calls from starting the tween again.
        if (isShowFail)
            return;
        fail.SetActive(true);
        UITween.ShowTween("Fail");
        isShowFail = true;
    }

    /// <summary>
    /// The stored index picks the panel; one out of range, say 5 with three panels, falls back to
    /// the first, so ctrls must hold at least one.
    /// </summary>
    public void FreashCtrl()
    {
        foreach (var ctrl in ctrls)
            ctrl.SetActive(false);
        (ctrls.ElementAtOrDefault(Preferences.GetInt("CtrlType")) ?? ctrls[0]).SetActive(true);
    }

    public void FreashTime()
    {
        // A time of 125.9 is cut to 125 and shown as 02:05; anything below 0 shows as 00:00.
        var seconds = Math.Max((int)gameRule.time, 0);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        gameTimeText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
    }

    protected override void OnStarted()
    {
        blackmask.Destroy(BlackMaskSeconds);
        FreashCtrl();
    }

    protected override void OnFrame() => FreashTime();
}
