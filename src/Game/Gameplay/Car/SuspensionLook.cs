namespace Kerbjumper.Game.Gameplay;

/// <summary>Swings and squeezes the visible springs, links and half-shafts as the wheels rise and fall.</summary>
public sealed class SuspensionLook : Script
{
    public List<Strut> struts = [];

    public void FollowWheels()
    {
        foreach (var (part, wheel, foot, travel) in struts)
        {
            var span = foot + Vectors.Up * wheel.LocalPosition.Y * travel - part.LocalPosition;
            part.LocalRotation = Rotations.Between(Vectors.Forward, span);
            part.LocalScale = new Vector3(1, 1, span.Length());
        }
    }

    protected override void OnLateFrame() => FollowWheels();
}
