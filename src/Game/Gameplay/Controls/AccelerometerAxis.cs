using Kerbjumper.Platform.Input;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Writes the sideways tilt of the device to an axis.</summary>
public class AccelerometerAxis : AxisControl
{
    public float gyroTiltMultiplier = 2;

    protected override void OnFrame() => Axis!.Value = Tilt.Acceleration.X * gyroTiltMultiplier;
}
