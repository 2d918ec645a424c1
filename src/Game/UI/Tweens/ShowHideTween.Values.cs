/*
 * Reads, writes and animates one property of an object, chosen by Kind: position, scale, rotation,
 * size or colour. Each kind has three stored values, one for each TweenPose. Apply writes a stored
 * value to the object, Capture stores the object's value, and TweenTo builds a tween towards a
 * stored value. All three reach the stored field by reference through Pick. The show, hide and
 * jump paths test Animated before they call Apply or TweenTo, so an object without the needed
 * component keeps its look.
 */
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;
using UITweenType = Kerbjumper.Game.UI.UITween.UITweenType;

namespace Kerbjumper.Game.UI;

// The five kinds of property that both generations animate.
public abstract partial class ShowHideTween
{
    /// <summary>Moves the local position instead of the anchored one.</summary>
    public bool isTransfromPosition;

    /// <summary>Colours the object's sprite instead of its interface graphic.</summary>
    public bool isSprite;

    /// <summary>
    /// With a start of (0, -100, 0) and a target of (0, 0, 0), a show jumps to -100 and moves up to
    /// 0. With isRelated set there is no jump, and a target of (0, 50, 0) means 50 up from wherever
    /// the object is. The same numbers serve local and anchored positions, so toggling
    /// isTransfromPosition changes their meaning without converting them.
    /// </summary>
    public Vector3 showStartPosition;
    public Vector3 showTargetPosition;
    public Vector3 hidePosition;
    public Vector3 showStartAngle;
    public Vector3 showTargetAngle;
    public Vector3 hideAngle;
    public Vector3 showStartScale;
    public Vector3 showTargetScale;
    public Vector3 hideScale;
    public Vector2 showStartSize;
    public Vector2 showTargetSize;
    public Vector2 hideSize;
    public Colour showStartColor;
    public Colour showTargetColor;
    public Colour hideColor;

    private Graphic? image;
    private SpriteVisual? spriteRenderer;

    public Vector3 GetPositionValue
    {
        // The fallback binds to the anchored branch only: a Transform that is not a Frame reads as
        // the default vector.
        get => isTransfromPosition ? Transform.LocalPosition : GetRectTrandform()?.AnchoredPosition3D ?? default;
        set
        {
            if (isTransfromPosition)
                Transform.LocalPosition = value;
            else
                GetRectTrandform()?.AnchoredPosition3D = value;
        }
    }

    public Vector3 GetRotationValue { get => Transform.LocalAngles; set => Transform.LocalAngles = value; }

    public Vector3 GetScaleValue { get => Transform.LocalScale; set => Transform.LocalScale = value; }

    public Vector2 GetUiRectSizeValue
    {
        get => GetRectTrandform()?.ExtraSize ?? default;
        set => GetRectTrandform()?.ExtraSize = value;
    }

    public Colour GetColorValue
    {
        // The parentheses make the default colour cover both branches, whichever component is
        // missing.
        get => (isSprite ? GetSpriteRender()?.Colour : GetImage()?.Colour) ?? default;
        set
        {
            if (isSprite)
                GetSpriteRender()?.Colour = value;
            else
                GetImage()?.Colour = value;
        }
    }

    /// <summary>
    /// Selects the trio and the property in the switches below. A subclass with further kinds must
    /// handle those itself before it calls the base methods.
    /// </summary>
    protected abstract UITweenType Kind { get; }

    /// <summary>The component that this kind animates; null when the object lacks it.</summary>
    protected virtual Component? Animated => Kind switch
    {
        UITweenType.uiPosition => isTransfromPosition ? Transform : GetRectTrandform(),
        UITweenType.uiScale or UITweenType.uiRotate => Transform,
        UITweenType.uiRectTransfrom => GetRectTrandform(),
        UITweenType.uiColor => Coloured,
        _ => null,
    };

    protected Component? Coloured => isSprite ? GetSpriteRender() : GetImage();

    /// <summary>
    /// Null when the Transform is not a Frame, which leaves the size kind and the anchored position
    /// kind with nothing to animate.
    /// </summary>
    public Frame? GetRectTrandform() => Transform as Frame;

    /// <summary>
    /// The cached component is looked up again once it is no longer live, so replacing the graphic
    /// at run time needs no reset.
    /// </summary>
    public Graphic? GetImage() => image.IsLive() ? image : image = Object.Get<Graphic>();

    public SpriteVisual? GetSpriteRender() =>
        spriteRenderer.IsLive() ? spriteRenderer : spriteRenderer = Object.Get<SpriteVisual>();

    /// <summary>
    /// Returns a reference to the field itself, not a copy, so that Capture can assign through the
    /// result. A pose other than ShowStart and Shown selects the hidden value.
    /// </summary>
    protected static ref T Pick<T>(TweenPose pose, ref T start, ref T shown, ref T hidden) =>
        ref pose == TweenPose.ShowStart ? ref start : ref pose == TweenPose.Shown ? ref shown : ref hidden;

    protected virtual void Apply(TweenPose pose)
    {
        switch (Kind)
        {
            case UITweenType.uiPosition:
                GetPositionValue = PositionAt(pose);
                break;
            case UITweenType.uiScale:
                GetScaleValue = ScaleAt(pose);
                break;
            case UITweenType.uiRotate:
                GetRotationValue = AngleAt(pose);
                break;
            case UITweenType.uiRectTransfrom:
                GetUiRectSizeValue = SizeAt(pose);
                break;
            case UITweenType.uiColor:
                GetColorValue = ColourAt(pose);
                break;
        }
    }

    /// <summary>Stores the object's present value as the value of <paramref name="pose"/>.</summary>
    protected virtual void Capture(TweenPose pose)
    {
        switch (Kind)
        {
            case UITweenType.uiPosition:
                PositionAt(pose) = GetPositionValue;
                break;
            case UITweenType.uiScale:
                ScaleAt(pose) = GetScaleValue;
                break;
            case UITweenType.uiRotate:
                AngleAt(pose) = GetRotationValue;
                break;
            case UITweenType.uiRectTransfrom:
                SizeAt(pose) = GetUiRectSizeValue;
                break;
            // Without this guard, a missing component would overwrite the stored colour with the
            // default that GetColorValue falls back on.
            case UITweenType.uiColor when Coloured is not null:
                ColourAt(pose) = GetColorValue;
                break;
        }
    }

    /// <summary>
    /// The tweens made here are bound to the component that Animated returns for the kind, because
    /// Stop kills by that component. The last arm may assume a coloured component, since Play
    /// returns early when Animated is null.
    /// </summary>
    protected virtual Tween TweenTo(TweenPose pose, float seconds) => Kind switch
    {
        UITweenType.uiPosition =>
            Tweens.To(() => GetPositionValue, v => GetPositionValue = v, PositionAt(pose), seconds).For(Transform),
        UITweenType.uiScale => Transform.TweenScale(ScaleAt(pose), seconds),
        UITweenType.uiRotate => Transform.TweenLocalRotation(AngleAt(pose), seconds),
        UITweenType.uiRectTransfrom =>
            Tweens.To(() => GetUiRectSizeValue, v => GetUiRectSizeValue = v, SizeAt(pose), seconds).For(Transform),
        _ => Tweens.To(() => GetColorValue, v => GetColorValue = v, ColourAt(pose), seconds).For(Coloured!),
    };

    private ref Vector3 PositionAt(TweenPose pose) =>
        ref Pick(pose, ref showStartPosition, ref showTargetPosition, ref hidePosition);

    private ref Vector3 AngleAt(TweenPose pose) =>
        ref Pick(pose, ref showStartAngle, ref showTargetAngle, ref hideAngle);

    private ref Vector3 ScaleAt(TweenPose pose) =>
        ref Pick(pose, ref showStartScale, ref showTargetScale, ref hideScale);

    private ref Vector2 SizeAt(TweenPose pose) => ref Pick(pose, ref showStartSize, ref showTargetSize, ref hideSize);

    private ref Colour ColourAt(TweenPose pose) =>
        ref Pick(pose, ref showStartColor, ref showTargetColor, ref hideColor);
}
