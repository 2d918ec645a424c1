namespace Kerbjumper.Game.Gameplay;

/// <summary>Rides over the car and points at the customer whose turn it is.</summary>
public sealed class MissionArrow : Script
{
    /// <summary>Metres from the customer within which the arrow hides.</summary>
    private const float Arrived = 5;

    // The arrow tips and rolls so that it is never seen edge on from behind the car.
    private const float Pitch = 15;
    private const float Roll = 20;

    public Transform? target;
    public Vector3 angleOffset;

    protected override void OnLateFrame()
    {
        if (!target.IsLive() || !SellLevelMission.single.IsLive())
        {
            Log.Info("notargetorlevelsingle");
            Object.Destroy();
            return;
        }

        var way = (SellLevelMission.single.GetNowMission().Transform.Position - target.Position).Flat();
        Transform.SetPose(target.Position, Rotations.Facing(way));
        Transform.Turn(angleOffset);
        Transform.LocalScale = way.Length() < Arrived ? Vector3.Zero : Vector3.One;

        var inLine = MathF.Abs(Vectors.Angle(target.Forward.Flat(), Transform.Forward.Flat()) - 90) / 90;
        angleOffset = angleOffset with { X = Pitch * inLine, Z = Roll * (1 - inLine) };
    }
}
