namespace Kerbjumper.Platform.Interface;

public sealed partial class ScrollView : IPressHandler, IDragHandler, IWheelHandler
{
    /// <summary>The share of the window's length that content can be pulled past its end.</summary>
    private const float LongestPull = 0.4f;

    /// <summary>How quickly the velocity follows the dragging pointer, and the content the wheel.</summary>
    private const float FollowRate = 18f;

    private Vector2 dragTravel;
    private Vector2 wheelTravel;

    /// <summary>Units for each notch of the wheel; at 0 the wheel does nothing.</summary>
    public float WheelStep { get; set; } = 90f;

    public bool IsDragging { get; private set; }

    public void OnPress(PointerEvent pointer) => StopMovement();

    public void OnDragBegin(PointerEvent pointer)
    {
        IsDragging = true;
        StopMovement();
    }

    // Each step is taken from where the content is now, so a script may move it in the middle of a drag.
    public void OnDrag(PointerEvent pointer)
    {
        var before = Window.ScreenToLocal(pointer.Position - pointer.Delta);
        if (Window.ScreenToLocal(pointer.Position) - before is not { } step)
            return;

        for (var axis = Frame.Horizontal; axis <= Frame.Vertical; axis++)
        {
            if (Scrolls(axis))
                Pull(axis, step[axis]);
        }
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        FollowPointer();
        IsDragging = false;
    }

    public void OnWheel(PointerEvent pointer) =>
        wheelTravel += pointer.Wheel * WheelStep * (Vertical ? -Vector2.UnitY : Horizontal ? Vector2.UnitX : default);

    private void Pull(int axis, float distance)
    {
        var overshoot = Overshoot(axis);
        if (overshoot * distance > 0f)
            distance *= Scalar.InverseLerp(LongestPull * Window.Size[axis], 0f, MathF.Abs(overshoot));

        Move(axis, distance);
        dragTravel[axis] += distance;
        if (Limit == ScrollLimit.Clamped)
            PullInside(axis);
    }

    private void FollowPointer()
    {
        var share = Scalar.Damping(FollowRate, Clock.RealDelta);
        if (IsDragging && HasInertia && Clock.RealDelta > 0f)
            Velocity = Vector2.Lerp(Velocity, dragTravel / Clock.RealDelta, share);
        dragTravel = Vector2.Zero;

        if (wheelTravel.Length() < LeastOvershoot)
            return;
        var axis = Vertical ? Frame.Vertical : Frame.Horizontal;
        Move(axis, wheelTravel[axis] * share);
        wheelTravel = PullInside(axis) ? Vector2.Zero : wheelTravel * (1f - share);
    }
}
