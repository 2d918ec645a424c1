using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Platform.Interface;

/// <summary>
/// Something that the player operates. It swells and brightens under the pointer, sinks when pressed and greys when
/// switched off; only its picture does, so its scale and colours stay free for scripts.
/// </summary>
public abstract class Control : Script, IHoverHandler, IPressHandler, IPaintEffect
{
    private const float ReactionRate = 22f;
    private const float Settled = 0.01f;
    private const float HoverBrightening = 0.12f;
    private static readonly Colour SwitchedOffTint = new(0.62f, 0.64f, 0.7f, 0.75f);

    /// <summary>From -1, pressed, to 1, hovered.</summary>
    private float lift;

    /// <summary>When off it ignores the pointer, but still stops it.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>The share of its size by which it grows under the pointer and shrinks when pressed.</summary>
    public float Swell { get; set; }

    public string? HoverSound { get; set; }

    public string? ClickSound { get; set; }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether it is running, and neither it nor any group above it has been made uninteractable.</summary>
    public bool AcceptsInput
    {
        get
        {
            for (var above = Transform; above != null; above = above.Parent)
            {
                if (Layouts.Enabled<FadeGroup>(above) is { IsInteractable: false })
                    return false;
            }

            return IsRunning && IsInteractable;
        }
    }

    public void OnHoverBegin(PointerEvent pointer)
    {
        IsHovered = true;
        if (AcceptsInput && !pointer.IsDragging && pointer.Delta != Vector2.Zero)
            Play(HoverSound);
    }

    public void OnHoverEnd(PointerEvent pointer) => IsHovered = false;

    public virtual void OnPress(PointerEvent pointer) => IsPressed = AcceptsInput;

    public virtual void OnRelease(PointerEvent pointer) => IsPressed = false;

    void IPaintEffect.Apply(ref PaintState state)
    {
        state.Tint = IsInteractable ? state.Tint.Shaded(1f + HoverBrightening * lift) : state.Tint * SwitchedOffTint;
        if (lift != 0f && Swell != 0f)
        {
            var middle = Transform.PointToWorld(new Vector3(this.Frame.Rect.Centre, 0f));
            state.Warp = Matrix4x4.CreateScale(1f + Swell * lift, middle) * state.Warp;
        }
    }

    protected override void OnLateFrame()
    {
        var aim = IsPressed ? -1f : IsHovered && AcceptsInput ? 1f : 0f;
        var share = MathF.Abs(aim - lift) < Settled ? 1f : Scalar.Damping(ReactionRate, Clock.RealDelta);
        lift = Scalar.Lerp(lift, aim, share);
    }

    protected override void OnDisabled() => (IsHovered, IsPressed, lift) = (false, false, 0f);

    /// <summary>Answers a click with a sound and a dip, which even the briefest press then gets.</summary>
    private protected void Acknowledge()
    {
        lift = -1f;
        Play(ClickSound);
    }

    private static void Play(string? sound)
    {
        if (!string.IsNullOrEmpty(sound))
            Sounds.Play(sound);
    }
}
