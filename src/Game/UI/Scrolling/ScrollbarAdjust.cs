using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.UI;

/// <summary>Gives a scroll bar a handle that sits right under the pointer, and a wider area to take hold of.</summary>
public sealed class ScrollbarAdjust : Script, IPressHandler, IDragHandler
{
    public ScrollBar scrollbar = null!;
    public Frame scrollBarRect = null!;
    public Frame? handle;

    /// <summary>The visible copy of the handle.</summary>
    public Frame? targetCloneHandle;
    public Vector2 targetAnchorPosition;
    public Frame? expandArea;

    /// <summary>The width of the touch area, as a multiple of the bar's.</summary>
    public float expandScrollBarAreaValue = 1;
    public bool drag;

    private int Axis => scrollbar.Axis;

    private float Length => scrollBarRect.Size[Axis];

    private float Sign => scrollbar.Direction is Direction.LeftToRight or Direction.BottomToTop ? 1 : -1;

    /// <summary>The bar's value for a handle this far from its middle; unchanged when it has no travel.</summary>
    public float OffsetValue(float offset, float length)
    {
        var travel = length * (1 - scrollbar.HandleSize);
        return travel > 0 ? offset / travel + 0.5f : scrollbar.Value;
    }

    public float OffsetPercent() => (scrollbar.Value - 0.5f) * (1 - scrollbar.HandleSize);

    public float MaxOffsetValue() => (1 - scrollbar.HandleSize) * 0.5f;

    /// <summary>A hook that scenes may bind; it does nothing.</summary>
    public void UpDateScrollRect()
    {
    }

    /// <summary>For builders: takes its object's scroll bar.</summary>
    public void Reset()
    {
        if (Get<ScrollBar>() is { } bar)
            (scrollbar, handle, scrollBarRect) = (bar, bar.Handle, bar.Frame);
    }

    /// <summary>Makes the visible handle if need be, and gives it the size of the real one.</summary>
    public void SetAnchor()
    {
        targetCloneHandle ??= CopyOfHandle();
        Centre(targetCloneHandle, Axis, scrollbar.HandleSize);
    }

    public void OnPress(PointerEvent pointer)
    {
        drag = true;
        OnDrag(pointer);
    }

    public void OnRelease(PointerEvent pointer)
    {
        OnDrag(pointer);
        drag = false;
    }

    public void OnDragEnd(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (!targetCloneHandle.IsLive())
            return;
        targetCloneHandle.Position = pointer.Position.WithZ(0);
        var reach = Length * MaxOffsetValue();
        targetAnchorPosition = Vector2.Zero;
        targetAnchorPosition[Axis] = Scalar.Clamp(targetCloneHandle.AnchoredPosition[Axis], -reach, reach);
        targetCloneHandle.AnchoredPosition = targetAnchorPosition;
    }

    protected override void OnStarted()
    {
        if (handle == null)
            return;
        handle.Get<Image>()?.Enabled = false;
        if (expandArea == null)
        {
            expandArea = CopyOfHandle();
            expandArea.Object.Name = "ExpandScrollArea";
            expandArea.Get<Image>()?.Colour = Colour.White.WithAlpha(0);
            expandArea.Get<Image>()?.BlocksPointer = true;
        }

        Centre(expandArea, 1 - Axis, expandScrollBarAreaValue);
        expandArea.AnchoredPosition = Vector2.Zero;
        SetAnchor();
    }

    protected override void OnFrame()
    {
        if (!targetCloneHandle.IsLive() || !scrollbar.IsLive() || !scrollBarRect.IsLive())
        {
            Enabled = false;
            return;
        }

        // The real handle shrinks as the list grows.
        SetAnchor();
        targetAnchorPosition = targetCloneHandle.AnchoredPosition;
        if (drag)
            scrollbar.Value = OffsetValue(Sign * targetAnchorPosition[Axis], Length);
        else
            targetAnchorPosition[Axis] = Sign * OffsetPercent() * Length;
        targetCloneHandle.AnchoredPosition = targetAnchorPosition;
    }

    private Frame CopyOfHandle()
    {
        var copy = Template.Instantiate(handle!, handle!.Parent);
        copy.Get<Image>()?.Enabled = true;
        return copy;
    }

    /// <summary>Anchors a part in the middle, as large as the bar but for a factor on one axis.</summary>
    private void Centre(Frame part, int axis, float factor)
    {
        part.AnchorAt(new Vector2(0.5f));
        (part.LocalRotation, part.LocalScale) = (Quaternion.Identity, Vector3.One);
        part.Size = scrollBarRect.Size * Vector2.One.WithElement(axis, factor);
    }
}
