using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>Turns drags on its rectangle into the orbit camera's two axes, in pixels a second.</summary>
public sealed class OrbitPad : Script, IDragHandler
{
    private Vector2 dragged;

    public void OnDrag(PointerEvent pointer) => dragged += pointer.Delta;

    protected override void OnFrame()
    {
        Write(Clock.Delta > 0 ? dragged / Clock.Delta : Vector2.Zero);
        dragged = Vector2.Zero;
    }

    protected override void OnDisabled() => Write(Vector2.Zero);

    private static void Write(Vector2 velocity)
    {
        VirtualInput.OnScreen.SetAxis(CameraTouchCtrl.YawAxis, velocity.X);
        VirtualInput.OnScreen.SetAxis(CameraTouchCtrl.PitchAxis, velocity.Y);
    }
}
