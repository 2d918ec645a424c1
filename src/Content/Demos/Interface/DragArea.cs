using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Demos;

/// <summary>Reports a pointer from the moment that it goes down on its object until it lets go.</summary>
internal sealed class DragArea : Component, IPressHandler, IDragHandler
{
    public Signal<bool> HeldChanged { get; } = new();

    /// <summary>Raised by the press, and by each move after it.</summary>
    public Signal Moved { get; } = new();

    public void OnPress(PointerEvent pointer)
    {
        HeldChanged.Raise(true);
        Moved.Raise();
    }

    public void OnDrag(PointerEvent pointer) => Moved.Raise();

    public void OnRelease(PointerEvent pointer) => HeldChanged.Raise(false);
}
