namespace Kerbjumper.Platform.Interface;

/// <summary>Turns the pointer's doings on its object into signals that content can bind.</summary>
public sealed class PointerArea : Component, IPressHandler, ITapHandler
{
    public Signal Pressed { get; } = new();

    public Signal Released { get; } = new();

    public Signal Clicked { get; } = new();

    public void OnPress(PointerEvent pointer) => Pressed.Raise();

    public void OnRelease(PointerEvent pointer) => Released.Raise();

    public void OnTap(PointerEvent pointer) => Clicked.Raise();
}
