using Kerbjumper.Platform.Input;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Writes the forward tilt of the device to an axis.</summary>
public sealed class AccelerometerAxis_Z : AxisControl
{
    public float gyroTiltMultiplier = 2;

    protected override void OnFrame() => Axis!.Value = Tilt.Acceleration.Z * gyroTiltMultiplier;
}
