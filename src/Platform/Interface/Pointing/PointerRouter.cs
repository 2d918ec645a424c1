/*
 * Each frame BeginFrame hit-tests the pointer once and passes the result, target, through hover,
 * press, drag, release and wheel in that order. Press fixes who hears the rest of the gesture in
 * pressed, tapped and dragged, while hover and wheel follow whatever is under the pointer now.
 * Drag and Release then clear those fields as the gesture turns into a drag or ends. All handlers
 * are called through Tell.
 */
using Kerbjumper.Platform.Input;

namespace Kerbjumper.Platform.Interface;

/// <summary>
/// Hands the pointer to the interface at the start of each frame. An event goes to the nearest object, from the
/// element that was hit upwards, that has a handler for it, and there to every such handler.
/// </summary>
public sealed partial class PointerRouter : EngineService
{
    /// <summary>Pixels that a pressed pointer must move to begin a drag.</summary>
    public const float DragThreshold = 10f;

    /// <summary>
    /// Holds the target and its ancestors, with or without a hover handler, so that UpdateHover can
    /// stop climbing at the first one it finds here.
    /// </summary>
    private readonly List<SceneObject> hovered = [];
    private SceneObject? target;
    private SceneObject? pressed;
    private SceneObject? tapped;
    private SceneObject? dragged;
    private Vector2 pressPosition;
    private bool isDragging;

    /// <summary>Whether the pointer was over any interface element when this frame began.</summary>
    public static bool IsOverInterface => Engine.Service<PointerRouter>().target != null;

    // After the canvases have followed the window's size.
    protected internal override int Order => 101;

    /// <summary>
    /// Built anew at each read, so handlers see isDragging as it stands at that moment.
    /// </summary>
    private PointerEvent Event => new(Pointer.Position, Pointer.Delta, isDragging, Pointer.Wheel);

    protected internal override void BeginFrame()
    {
        target = HitTest(Pointer.Position);
        UpdateHover();
        // Press comes before release, so that a click that begins and ends within one frame still
        // counts.
        if (Pointer.WasPressed)
            Press();
        if (dragged != null && Pointer.Delta != Vector2.Zero)
            Drag();
        if (Pointer.WasReleased)
            Release();
        if (Pointer.Wheel != 0f)
            Tell<IWheelHandler>(Nearest<IWheelHandler>(target), static (handler, pointer) => handler.OnWheel(pointer));
    }

    private void UpdateHover()
    {
        // Runs backwards because RemoveAt shifts the later entries.
        for (var index = hovered.Count - 1; index >= 0; index--)
        {
            var element = hovered[index];
            if (target?.Transform.IsWithin(element.Transform) == true)
                continue;
            hovered.RemoveAt(index);
            Tell<IHoverHandler>(element, static (handler, pointer) => handler.OnHoverEnd(pointer));
        }

        for (var element = target; element != null && !hovered.Contains(element); element = element.Parent)
        {
            hovered.Add(element);
            Tell<IHoverHandler>(element, static (handler, pointer) => handler.OnHoverBegin(pointer));
        }
    }

    private void Press()
    {
        pressPosition = Pointer.Position;
        pressed = Nearest<IPressHandler>(target);
        tapped = Nearest<ITapHandler>(target);
        dragged = Nearest<IDragHandler>(target);
        Tell<IPressHandler>(pressed, static (handler, pointer) => handler.OnPress(pointer));
    }

    private void Drag()
    {
        if (!isDragging)
        {
            // Measured straight from the press, not along the path: 6 pixels out and back begins
            // no drag, exactly 10 away does.
            if (Vector2.Distance(Pointer.Position, pressPosition) < DragThreshold)
                return;

            isDragging = true;
            tapped = null;
            // A button inside a dragged list is released here; an object that handles both keeps
            // its press until Release.
            if (pressed != dragged)
                EndPress();
            Tell<IDragHandler>(dragged, static (handler, pointer) => handler.OnDragBegin(pointer));
        }

        Tell<IDragHandler>(dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release()
    {
        EndPress();
        // Pressing a button's icon and releasing over its text still clicks, since both lead up to
        // the same handler.
        if (tapped == Nearest<ITapHandler>(target))
            Tell<ITapHandler>(tapped, static (handler, pointer) => handler.OnTap(pointer));
        if (isDragging)
            Tell<IDragHandler>(dragged, static (handler, pointer) => handler.OnDragEnd(pointer));
        (tapped, dragged, isDragging) = (null, null, false);
    }

    private void EndPress()
    {
        Tell<IPressHandler>(pressed, static (handler, pointer) => handler.OnRelease(pointer));
        pressed = null;
    }

    private void Tell<THandler>(SceneObject? element, Action<THandler, PointerEvent> news)
    {
        // With a null element the comparison is false, so nobody is told.
        for (var index = 0; index < element?.Components.Count; index++)
        {
            if (element.Components[index] is THandler handler and Component { IsRunning: true })
                Log.Guard((news, handler, Event), static call => call.news(call.handler, call.Event));
        }
    }
}
