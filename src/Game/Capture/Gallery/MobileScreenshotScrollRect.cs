/*
 * Turns the interface's drag callbacks into three signals for begin, move and end. The pointer's
 * data is not passed on, so listeners must find positions elsewhere.
 */
using Kerbjumper.Platform.Interface;

namespace MobileScreenshot;

/// <summary>Reports the player's drag on the gallery.</summary>
public sealed class MobileScreenshotScrollRect : Component, IDragHandler
{
    public Signal onBeginDragEvent = new();
    public Signal onDragEvent = new();
    public Signal onEndDragEvent = new();

    public void OnDragBegin(PointerEvent pointer) => onBeginDragEvent.Raise();

    public void OnDrag(PointerEvent pointer) => onDragEvent.Raise();

    public void OnDragEnd(PointerEvent pointer) => onEndDragEvent.Raise();
}
