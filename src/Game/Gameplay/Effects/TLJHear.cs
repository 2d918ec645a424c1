using Kerbjumper.Platform.Input;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Turns a part, such as the steering wheel, with the steering.</summary>
public sealed class TLJHear : Script
{
    private const float FullLockDegrees = 10;
    private const float DegreesPerSecond = 50;

    private float nowangel;

    protected override void OnFrame()
    {
        var aim = VirtualInput.Standard.GetAxis("Horizontal") * FullLockDegrees;
        nowangel = Scalar.MoveTowards(nowangel, aim, DegreesPerSecond * Clock.Delta);
        Transform.LocalAngles = new Vector3(-90, nowangel, 0);
    }
}
