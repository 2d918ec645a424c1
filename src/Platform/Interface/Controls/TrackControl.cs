namespace Kerbjumper.Platform.Interface;

/// <summary>A control whose handle is dragged along a track, which is the handle's parent.</summary>
public abstract class TrackControl : Control, IDragHandler
{
    [Authored]
    private float value;

    public Frame? Handle { get; set; }

    public Direction Direction { get; set; }

    public Signal<float> Changed { get; } = new();

    /// <summary>Setting it to something new raises the changed signal, once the control is in a scene.</summary>
    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotice(value);
            if (this.value != before && IsAwake)
                Changed.Raise(this.value);
        }
    }

    /// <summary>0 for a horizontal track, 1 for a vertical one.</summary>
    public int Axis => Direction is Direction.LeftToRight or Direction.RightToLeft ? Frame.Horizontal : Frame.Vertical;

    private bool IsReversed => Direction is Direction.RightToLeft or Direction.TopToBottom;

    public void SetWithoutNotice(float number) => value = Bounded(number);

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (IsPressed && ShareAt(pointer.Position) is { } share)
            Grab(share);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsPressed && ShareAt(pointer.Position) is { } share)
            DragTo(share);
    }

    protected override void OnEnabled() => ShowValue();

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        ShowValue();
    }

    /// <summary>The pointer went down this far along the track, from 0 to 1.</summary>
    private protected virtual void Grab(float share) => DragTo(share);

    /// <summary>The nearest value that the control can hold.</summary>
    private protected abstract float Bounded(float number);

    private protected abstract void DragTo(float share);

    private protected abstract void ShowValue();

    /// <summary>Anchors a part to a stretch of its parent, counted the way that the value grows.</summary>
    private protected void Span(Frame? part, float from, float to)
    {
        part?.AnchorMin = part.AnchorMin.WithElement(Axis, IsReversed ? 1f - to : from);
        part?.AnchorMax = part.AnchorMax.WithElement(Axis, IsReversed ? 1f - from : to);
    }

    private float? ShareAt(Vector2 pixel)
    {
        var track = Handle?.Parent as Frame ?? this.Frame;
        if (track.ScreenToLocal(pixel) is not { } point || track.Size[Axis] <= 0f)
            return null;
        var share = (point - track.Rect.Min)[Axis] / track.Size[Axis];
        return IsReversed ? 1f - share : share;
    }
}
