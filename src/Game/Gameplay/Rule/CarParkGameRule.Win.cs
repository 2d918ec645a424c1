/*
 * Ends a level that was won, shows the stars and pays the coins. The finish line enters at
 * OnFinishTrigger, which leads through ShowWin to the podium if at least one star was earned; the
 * MissionComplete notification skips the podium. Both pass TryStop first, so only one ending runs,
 * and both arrive at ShowWinUI. That method opens the panel and pays through PayResult, then
 * ShowWinInfoMenu and the rating step bring in the buttons.
 */
using Kerbjumper.Game.Ads;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Tweening;
using Plexar;

namespace Kerbjumper.Game.Gameplay;

public sealed partial class CarParkGameRule
{
    private const float SlowMotion = 0.5f;
    private const float PodiumSeconds = 7;
    private const float SecondsPerStar = 0.3f;

    private bool isOnPodium;
    /// <summary>
    /// Keeps a second call of ShowWinUI from paying the level again.
    /// </summary>
    private bool hasPaid;

    public void OnFinishTrigger()
    {
        if (!TryStop())
            return;

        decreaseTime = false;
        followCamera.ChangeCameraByName(CameraPresets.GameOver2, smooth: true);
        DetactGameWin();
    }

    public void MissionComplete()
    {
        if (!TryStop())
            return;

        CelebrateInSlowMotion();
        Tweens.DelayedCall(2, ShowWinUI).For(this);
    }

    /// <summary>Nothing posts the notification of this name.</summary>
    public void HitSomeThing(Notification note)
    {
    }

    public void DetactGameWin() => CallLater(nameof(ShowWin), 1);

    public void ShowWin()
    {
        decreaseTime = false;
        // With thresholds of 100, 200 and 300, a score of 250 counts 2.
        startNum = Thresholds.Count(threshold => threshold < nowScore);
        if (startNum < 1)
        {
            CelebrateInSlowMotion();
            ShowWinUI();
            return;
        }

        FadeEffect.DoFade(1, null, "", 1);
        // Started under its name so that skipEndAnimation can stop it.
        Tweens.DelayedCall(1, () => StartRoutine(EndCameraDeal(), nameof(EndCameraDeal))).For(this);
    }

    /// <summary>The podium.</summary>
    public IEnumerator<Wait> EndCameraDeal()
    {
        isOnPodium = true;
        UITween.SetTweenHide(UIRoot);
        if (Player.nowlevel > LastUnskippableLevel)
            UITween.SetTweenTarget(SkipButton);
        levelroot?.Destroy();
        // From here on userCar is a destroyed object, so code that may run later, such as OutSide,
        // has to test IsLive.
        userCar?.Object.Destroy();
        showwinCompleteAnimation();
        followCamera.ChangeTarget(Stage.Find("EndCameraPoint1")?.Transform);
        followCamera.ChangeCameraByName(CameraPresets.EndAnimationCamera, smooth: false);
        Sounds.Play("Cheer");
        yield return Wait.Seconds(PodiumSeconds);

        // The same way out as the skip button; whichever comes first clears isOnPodium, and the
        // other does nothing.
        skipEndAnimation();
    }

    public void showwinCompleteAnimation() => Stage.Find<GameWinAnimation>()?.setManPosition(startNum);

    public void skipEndAnimation()
    {
        if (!isOnPodium)
            return;

        isOnPodium = false;
        if (Player.nowlevel > LastUnskippableLevel)
            UITween.SetTweenShow(SkipButton);
        UITween.ShowTween(UIRoot);
        StopRoutine(nameof(EndCameraDeal));
        // The slow motion lasts only until ShowWinUI sets the scale to 0; the stopped music and
        // the sound are what remain.
        CelebrateInSlowMotion();
        UITween.ShowTween("win");
        ShowWinUI();
    }

    public void ShowWinUI()
    {
        if (hasPaid)
            return;

        hasPaid = true;
        ShowAD(InterstitialAdPosition.GameComplete);
        ClearDisplay();
        TimeManager.scale = 0;
        uiCtrl.OpenWin();
        foreach (var group in (string[])["winOver", "winOverButton", "Star1", "Star2", "Star3"])
            UITween.SetTweenHide(group);

        var stars = 0;
        foreach (var (index, threshold) in Thresholds.Index())
        {
            if (threshold >= nowScore)
                continue;
            UITween.ShowTween($"Star{index + 1}");
            stars++;
        }

        PayResult(stars);
        // Leaves time for the stars: 1.9 seconds for three, 1 second for none.
        Tweens.DelayedCall(1 + stars * SecondsPerStar, ShowWinInfoMenu).For(this);
    }

    public void ShowWinInfoMenu()
    {
        Log.Info("ShowWinInfoMenu");
        UITween.ShowTween("winOver");
        Tweens.DelayedCall(0.5f, OfferRatingThenButtons).For(this);
    }

    private static void OfferRatingThenButtons() =>
        RatemeLevelHandler.GetInstance().CompleteLevel($"{Player.nowlevel}", () => UITween.ShowTween("winOverButton"));

    private static void CelebrateInSlowMotion()
    {
        Music.Stop();
        Sounds.Play("LevelComplete");
        TimeManager.scale = SlowMotion;
    }

    private static void ClearDisplay()
    {
        UITween.SetTweenHide("ShowInfo");
        UITween.SetTweenHide("OverHide");
    }

    /// <summary>Ends the driving; false when something else has ended it already.</summary>
    private bool TryStop()
    {
        if (gameState == GameState.stop)
            return false;

        gameState = GameState.stop;
        if (takePictures.IsLive())
            takePictures.DisableTakePictureFunction();
        return true;
    }

    private void PayResult(int stars)
    {
        var prices = Main.Sington().GetNowLevelData(level)!;
        // Only stars beyond the level's best are paid. With a best of 1, 3 stars now, 100 coins a
        // star, 42.7 seconds left and 5 coins a second, the bonuses are 200 and 210; a replay with
        // no better result still earns the time bonus.
        var newStars = Math.Max(stars - NowLevelData.nowStars, 0);
        if (newStars > 0)
            NowLevelData.nowStars = stars;
        // After the last level there is no next one, and nothing is set.
        NextLevelData?.isunlcok = true;

        var seconds = (int)time;
        var starBonus = prices.money * newStars;
        var timeBonus = prices.itemmoney * seconds;
        uiCtrl.SetWinInfo(starBonus, timeBonus, $"x{newStars}   x{prices.money}", $"x{seconds}   x{prices.itemmoney}");
        Player.money += starBonus + timeBonus;
    }
}
