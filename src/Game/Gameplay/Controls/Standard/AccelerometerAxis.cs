using Kerbjumper.Platform.Input;

namespace Kerbjumper.Game.Gameplay.Standard;

/// <summary>The tilt control for the standard registry, which vehicles read.</summary>
public sealed class AccelerometerAxis : Gameplay.AccelerometerAxis
{
    protected override void OnEnabled() => Axis = VirtualInput.Standard.FindOrRegister(axisName);

    // The axis stays registered, but must not go on steering.
    protected override void OnDisabled() => Axis!.Value = 0;
}
