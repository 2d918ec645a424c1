using Kerbjumper.Platform.Input;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Writes one axis: by default its own, which is in the on-screen registry while it is enabled.</summary>
public abstract class AxisControl : Script
{
    public string axisName = Axes.Horizontal;

    protected VirtualAxis? Axis { get; set; }

    protected override void OnEnabled() => VirtualInput.OnScreen.Register(Axis ??= new VirtualAxis(axisName));

    protected override void OnDisabled() => VirtualInput.OnScreen.Unregister(Axis!);
}
