using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace MobileScreenshot;

public sealed partial class MobileScreenshotAutoShow
{
    /// <summary>Seconds that the shrunken picture hovers before it flies.</summary>
    private const float HoverTime = 0.2f;

    private const float LeastScale = 0.01f;

    /// <summary>The share of its hovering size at which the picture reaches the button.</summary>
    private const float ArrivalShare = 0.125f;

    public float maxAnimationLocalScale = 0.25f;
    public Frame animationRoot = null!;
    public Frame animationHidePosition = null!;

    /// <summary>Where the picture flies when there is no gallery button.</summary>
    public Frame? animationSavePosition;

    public Frame animationSaveInitPosition = null!;
    public SceneObject?[] buttons = [];
    public Image bgMask = null!;

    /// <summary>Seconds: the shrinking, the flight's first turn, the whole flight.</summary>
    public Vector3 saveAnimationDurationVector = new(0.4f, 0.25f, 0.75f);

    /// <summary>Degrees: while shrinking, the flight's first turn, its second.</summary>
    public Vector3 saveAnimationRotationValueVector = new(20, -45, -405);

    public Ease saveMoveTweenType = Ease.Linear;

    private Vector3 initLocalPosition;
    private Vector3 initLocalScale;
    private Colour initBgMaskColor;
    private bool isFlying;

    public void BeginSaveAnimation()
    {
        var (scale, target) = FlightGoal();
        var durations = saveAnimationDurationVector;
        var turns = saveAnimationRotationValueVector;
        Play(animationRoot.TweenScale(scale, durations.X));
        Play(Turn(turns.X, durations.X));
        Play(animationRoot.TweenPosition(animationSaveInitPosition.Position, durations.X));

        var takeOff = durations.X + HoverTime;
        Fly(animationRoot.TweenPosition(target, durations.Z), takeOff);
        Fly(animationRoot.TweenScale(scale * ArrivalShare, durations.Z), takeOff);
        Fly(Turn(turns.Y, durations.Y), takeOff);
        Fly(Turn(turns.Z, durations.Z - durations.Y), takeOff + durations.Y).OnComplete(() => EndAnimation(true));
        isFlying = true;
        HideBgAndButtons();
    }

    public void BeginHideAnimation(bool saveFlag)
    {
        Play(animationRoot.TweenPosition(animationHidePosition.Position, autoHideShowDuration * 0.5f))
            .OnComplete(() => EndAnimation(saveFlag));
        HideBgAndButtons();
    }

    public void HideBgAndButtons()
    {
        Play(bgMask.TweenAlpha(0, autoHideShowDuration * 0.25f));
        ShowButtons(false);
    }

    public void EndAnimation(bool addElementFlag)
    {
        Log.Info("EndShowAnimation");
        if (addElementFlag)
            MobileScreenshotBrowerButton.AddElementCount(1);

        // In the automatic mode the fade may have closed the preview already, and the game's speed is no longer ours.
        if (Object.ActiveSelf)
            Hide(withoutTween: true);
        ComeToRest();
    }

    protected override void OnStarted()
    {
        if (autoHide)
            animationRoot.LocalPosition = Vector3.Zero;
        initLocalPosition = animationRoot.LocalPosition;
        initLocalScale = animationRoot.LocalScale;
        initBgMaskColor = bgMask.Colour;
    }

    private (float Scale, Vector3 Target) FlightGoal()
    {
        if (!browerButton.IsLive() || !browerButton.Object.IsActive)
            return (maxAnimationLocalScale, animationSavePosition?.Position ?? Vector3.Zero);

        var button = browerButton.rootTransform!;
        var twiceTheButton = button.Size.Length() / animationRoot.Size.Length() * 2;
        return (Scalar.Clamp(twiceTheButton, LeastScale, maxAnimationLocalScale), button.Position);
    }

    /// <summary>In the automatic mode a flight outlasts its preview, and must not close the next one.</summary>
    private void LandEarlierFlight()
    {
        if (!isFlying)
            return;
        MobileScreenshotBrowerButton.AddElementCount(1);
        ComeToRest();
    }

    private void ComeToRest()
    {
        Tweens.Kill(this);
        isFlying = false;
        ShowButtons(true);
        bgMask.Colour = initBgMaskColor;
        animationRoot.LocalPosition = initLocalPosition;
        animationRoot.LocalScale = initLocalScale;
        animationRoot.LocalRotation = Quaternion.Identity;
    }

    private void ShowButtons(bool show)
    {
        foreach (var button in buttons)
            button?.SetActive(show);
    }

    private Tween Turn(float degrees, float duration) =>
        animationRoot.TweenLocalRotation(new Vector3(0, 0, degrees), duration).Relative();

    private Tween Fly(Tween tween, float delay) => Play(tween).Delay(delay).Eased(saveMoveTweenType);

    private Tween Play(Tween tween) => tween.RealTime().WithId(this);
}
