namespace Kerbjumper.Platform.Interface;

/// <summary>Follows a pointer that was pressed on or below its object and has passed the drag threshold.</summary>
public interface IDragHandler
{
    void OnDragBegin(PointerEvent pointer)
    {
    }

    /// <summary>Comes in each frame of the drag in which the pointer moved.</summary>
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}
