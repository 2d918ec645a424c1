/*
 * Runs the start of a level, from the fly-by to the moment the player gets the car. CameraDeal
 * plays the shots and then calls SkipOpenning, the same method the skip button uses, so both ways
 * end in StarRacing. StarRacing moves the car to its start, counts in, and only then sets the
 * state to running, which starts the clock in OnFrame.
 */
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Gameplay;

public sealed partial class CarParkGameRule
{
    public const string LensFlareName = "LensFlare";

    private const string SkipButton = "SkipButton";
    private const string UIRoot = "UIRoot";

    private bool hasHandedOver;

    /// <summary>
    /// Level 4 is the first to allow it; free mode does at any level.
    /// </summary>
    private bool CanSkipIntro => Player.nowlevel > LastUnskippableLevel || isFreeMode;

    /// <summary>The skip button, during the intro and on the podium.</summary>
    public void SkipOpenning()
    {
        // Past the intro the button means the podium; skipEndAnimation ignores it when there is
        // none.
        if (gameState != GameState.starting)
        {
            skipEndAnimation();
        }
        else if (!hasHandedOver)
        {
            // The state stays starting for about five more seconds of StarRacing, so without this
            // flag a second press would start a second hand-over.
            hasHandedOver = true;
            StopRoutine(nameof(CameraDeal));
            StartRoutine(StarRacing());
        }
    }

    /// <summary>The intro.</summary>
    public IEnumerator<Wait> CameraDeal()
    {
        UITween.SetTweenHide(UIRoot);
        if (CanSkipIntro)
            UITween.SetTweenTarget(SkipButton);
        gameState = GameState.starting;
        userCar!.canControl = false;

        yield return Wait.For(FlyBy.Shots(followCamera, Stage.Find, secondShotSeconds: 4));
        yield return Wait.Seconds(3);
        SkipOpenning();
    }

    /// <summary>The hand-over from the intro to the player.</summary>
    public IEnumerator<Wait> StarRacing()
    {
        var car = userCar!;
        Stage.Find(LensFlareName)?.SetActive(false);
        if (CanSkipIntro)
            UITween.SetTweenShow(SkipButton);
        followCamera.ChangeTarget(car.Transform);
        followCamera.ChangeCameraByNameWithFade(CameraPresets.StartCamera4, ftime: 0.5f, keeptime: 1);
        yield return Wait.Seconds(0.5f);

        // A skip during one of the intro's own fades gets no fade, and the camera would never find the car.
        if (followCamera.target != car.Transform)
            followCamera.FadeChange();

        UITween.HideTween("PlayerInfo");
        Stage.Find("Playerguy")?.SetActive(false);
        car.Object.Require<Merrow>().ShowDrive();
        var start = Stage.Find("CarCreatPoint")!.Transform;
        // Until now the car stood at StartCameraPointCar, where PlaceCar put it for the intro.
        car.MoveTo(start.Position, start.Rotation);
        Music.Start("InGame");
        CountIn();
        Sounds.Play("EngineStart", delay: 1);
        yield return Wait.Seconds(4.5f);

        followCamera.ChangeCameraByName(CameraPresets.Cam1, smooth: true);
        if (!isFreeMode)
            UITween.HideTween("StartTime");
        UITween.ShowTween(UIRoot);
        gameState = GameState.running;
        car.canControl = true;
        yield return Wait.Seconds(1);

        if (level == 1)
            ShowTip1();
    }

    /// <summary>
    /// In free mode "ready" sounds at 2.5 seconds and "go" at 3.5; StarRacing waits 4.5, so control
    /// comes a second after "go".
    /// </summary>
    private void CountIn()
    {
        if (!isFreeMode)
        {
            Sounds.Play("time", delay: 2);
            UITween.ShowTween("StartTime");
            return;
        }

        UITween.ShowTween("ready");
        UITween.ShowTween("go");
        Tweens.DelayedCall(2.5f, () => Sounds.Play("ready")).For(this);
        Tweens.DelayedCall(3.5f, () =>
        {
            Sounds.Play("go");
            UITween.HideTween("ready");
            UITween.HideTween("go");
        }).For(this);
    }
}
