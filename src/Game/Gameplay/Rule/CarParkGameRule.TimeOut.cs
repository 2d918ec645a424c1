/*
 * Ends a level whose clock has run out. OnFrame calls TimeOut, which stops the driving and, by
 * tween, leads to the free mode payout after half a second or to ShowFail after three. ShowFail
 * slows the game for a second message, and OpenFailPanel then freezes it behind the panel.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Tweening;
using Plexar;

namespace Kerbjumper.Game.Gameplay;

public sealed partial class CarParkGameRule
{
    /// <summary>Real seconds for which each message of a lost level stands.</summary>
    private const float FailMessageSeconds = 3;

    public void ShowFail()
    {
        ShowAD(InterstitialAdPosition.GameFail);
        Sounds.Stop("CrowdLoopBig");
        ClearDisplay();
        TimeManager.scale = SlowMotion;
        uiCtrl.ShowInfo("You must win one cup at least!");
        Tweens.DelayedCall(FailMessageSeconds, OpenFailPanel).For(this);
    }

    public void showFreeModeComplete()
    {
        CelebrateInSlowMotion();
        userCar!.canControl = false;
        ShowAD(InterstitialAdPosition.GameComplete);

        // A score of 250 at 10 coins a point pays 2500.
        var reward = freeModeScoreMoney * nowScore;
        freeModePanel.SetActive(true);
        totalMoney.Text = $"{reward}";
        Player.money += reward;
        UITween.ShowTween("FreeModeComplete");
    }

    private void TimeOut()
    {
        // The stop state set here keeps OnFrame from calling this again on the next frame.
        TryStop();
        followCamera.ChangeCameraByNameWithFade(CameraPresets.GameOver, ftime: 0.5f, keeptime: 0);
        if (isFreeMode)
        {
            Tweens.DelayedCall(0.5f, showFreeModeComplete).For(this);
        }
        else
        {
            Tweens.DelayedCall(FailMessageSeconds, ShowFail).For(this);
            Sounds.Play("TimeOut");
        }

        uiCtrl.ShowInfo("TIME OUT!");
    }

    private void OpenFailPanel()
    {
        uiCtrl.OpenFail();
        TimeManager.scale = 0;
    }
}
