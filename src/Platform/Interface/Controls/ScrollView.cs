namespace Kerbjumper.Platform.Interface;

/// <summary>Moves a content frame behind a window, by dragging, the wheel or scroll bars, on real time.</summary>
public sealed partial class ScrollView : Script
{
    /// <summary>Units a second below which coasting ends.</summary>
    private const float LeastSpeed = 1f;

    /// <summary>Units from its end within which content that springs back is there.</summary>
    private const float LeastOvershoot = 0.05f;

    private Vector2 lastPosition;

    public Frame? Content { get; set; }

    /// <summary>The window; with none, its own frame.</summary>
    public Frame? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollLimit Limit { get; set; }

    /// <summary>About the seconds that springing back takes.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content coasts on after a drag.</summary>
    public bool HasInertia { get; set; } = true;

    /// <summary>The share of its speed that coasting content still has after a second.</summary>
    public float Deceleration { get; set; } = 0.1f;

    public ScrollBar? HorizontalBar { get; set; }

    public ScrollBar? VerticalBar { get; set; }

    /// <summary>Raised with the <see cref="NormalisedPosition"/> in each frame in which the content moved.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    /// <summary>Units a second.</summary>
    [field: Transient]
    public Vector2 Velocity { get; set; }

    /// <summary>(0, 0) shows the content's lower left corner and (1, 1) its upper right.</summary>
    public Vector2 NormalisedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition
    {
        get => PositionOn(Frame.Horizontal);
        set => ScrollTo(Frame.Horizontal, value);
    }

    public float VerticalPosition
    {
        get => PositionOn(Frame.Vertical);
        set => ScrollTo(Frame.Vertical, value);
    }

    private Frame Window => Viewport ?? this.Frame;

    public void StopMovement() => (Velocity, wheelTravel) = (Vector2.Zero, Vector2.Zero);

    protected override void OnEnabled()
    {
        HorizontalBar?.Changed.AddListener(OnHorizontalBar);
        VerticalBar?.Changed.AddListener(OnVerticalBar);
    }

    protected override void OnDisabled()
    {
        HorizontalBar?.Changed.RemoveListener(OnHorizontalBar);
        VerticalBar?.Changed.RemoveListener(OnVerticalBar);
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        if (!Content.IsLive() || Clock.RealDelta <= 0f)
            return;

        Layouts.Arrange(Object);
        FollowPointer();
        Update(Frame.Horizontal, HorizontalBar);
        Update(Frame.Vertical, VerticalBar);
        if (Content.AnchoredPosition != lastPosition)
        {
            lastPosition = Content.AnchoredPosition;
            Scrolled.Raise(NormalisedPosition);
        }
    }

    private void OnHorizontalBar(float value) => HorizontalPosition = value;

    private void OnVerticalBar(float value) => VerticalPosition = value;

    private bool Scrolls(int axis) => axis == Frame.Horizontal ? Horizontal : Vertical;

    private void Update(int axis, ScrollBar? bar)
    {
        if (!Scrolls(axis))
            return;
        if (!IsDragging)
            Coast(axis);

        bar?.HandleSize = Window.Size[axis] / (Window.Size[axis] + Travel(axis).Length);
        bar?.SetWithoutNotice(PositionOn(axis));
    }

    private void Coast(int axis)
    {
        var speed = Velocity[axis];
        var overshoot = Overshoot(axis);
        if (Limit == ScrollLimit.Elastic && MathF.Abs(overshoot) > LeastOvershoot)
        {
            Move(axis, Scalar.Spring(overshoot, 0f, ref speed, Elasticity, Clock.RealDelta) - overshoot);
        }
        else
        {
            speed *= HasInertia && MathF.Abs(speed) >= LeastSpeed ? MathF.Pow(Deceleration, Clock.RealDelta) : 0f;
            Move(axis, speed * Clock.RealDelta);
            if (Limit == ScrollLimit.Clamped && PullInside(axis))
                speed = 0f;
        }

        Velocity = Velocity.WithElement(axis, speed);
    }

    private void Move(int axis, float distance) =>
        Content?.AnchoredPosition += Vector2.Zero.WithElement(axis, distance);

    /// <summary>Takes back any overshoot, and says whether there was one.</summary>
    private bool PullInside(int axis)
    {
        var overshoot = Overshoot(axis);
        Move(axis, -overshoot);
        return overshoot != 0f;
    }

    /// <summary>How far the content has been moved past an end, with the sign of that move.</summary>
    private float Overshoot(int axis)
    {
        var (done, length) = Travel(axis);
        return Limit == ScrollLimit.Unrestricted ? 0f : Scalar.Clamp(done, 0f, length) - done;
    }

    private float PositionOn(int axis)
    {
        var (done, length) = Travel(axis);
        return length > 0f ? done / length : 0f;
    }

    private void ScrollTo(int axis, float position)
    {
        Layouts.Arrange(Object);
        var (done, length) = Travel(axis);
        Move(axis, done - position * length);
        Velocity = Velocity.WithElement(axis, 0f);
    }

    /// <summary>How far the window is from the content's left or lower end, and how far it can go.</summary>
    private (float Done, float Length) Travel(int axis)
    {
        if (!Content.IsLive())
            return default;

        // Local measures, unlike world ones, stay sound while a panel above is scaled to nothing.
        var start = Content.Rect.Min[axis] * Content.LocalScale[axis];
        for (Transform? step = Content; step != null && step != Window; step = step.Parent)
            start += step.LocalPosition[axis];

        // Content smaller than the window rests at the side of its pivot.
        var excess = Content.Size[axis] * Content.LocalScale[axis] - Window.Size[axis];
        start += MathF.Min(excess, 0f) * Content.Pivot[axis];
        return (Window.Rect.Min[axis] - start, MathF.Max(excess, 0f));
    }
}
