using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Driving;

/// <summary>Says which layers meet, and registers what the driving aids load by name.</summary>
public static class DrivingContent
{
    /// <summary>Wider than any road, and high enough to catch a car in a hop.</summary>
    private static readonly Vector3 RespawnGate = new(30, 8, 2);

    public static void Register()
    {
        LayerMatrix.Ignore(SRLayers.Wheel.index, SRLayers.DontWithWheel.index);
        LayerMatrix.Ignore(SRLayers.Default.index, SRLayers.DontWithDefault.index);
        Assets.Register(ResetCarContrl.PointTemplate, () =>
            TriggerVolume.Standing(ResetCarContrl.PointTemplate, RespawnGate).With(new ResetPointTrigger()));
    }
}
