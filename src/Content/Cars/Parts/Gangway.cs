using Kerbjumper.Content.Modelling;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Content.Cars;

/// <summary>The open door and the steps that unfold from a car's right side at a bus stop.</summary>
internal static class Gangway
{
    /// <summary>Along the car, between the wheels.</summary>
    public const float DoorZ = 0.3f;

    /// <summary>Metres from the car's side to the foot of the steps.</summary>
    public const float Reach = 1.9f;

    private const float Width = 0.9f;
    private const int Steps = 4;

    /// <summary>Passengers rise half a metre for each metre that they walk.</summary>
    private const float Rise = Reach / 2;

    public static SceneObject Build(Coachwork car)
    {
        var kit = new MeshBuilder();
        kit.Paint(Colour.Hex(0x14161F)).Box(0.12f, car.Belt - Rise, Width).Standing();
        using (kit.Row(new Vector3(Reach, -Rise, 0) / Steps, Steps))
            kit.Paint(Colour.Hex(0xC9CFDA)).Box(Reach / Steps, 0.08f, Width, 0.02f).At(Reach / Steps / 2, -0.1f, 0);
        using (kit.At(0, 0, -Width / 2))
        using (kit.Row(Vectors.Forward * Width, 2))
        {
            Vector3 foot = new(Reach, -Rise, 0), rail = Vectors.Up * 0.85f;
            kit.Paint(Colour.Hex(0xFFC61F)).Tube([rail, foot + rail, foot, Vectors.Down * 0.1f], 0.04f, 5);
        }

        var gangway = kit.ToObject("Gangway", Finishes.Glossy).At(new Vector3(car.Side, Rise, DoorZ));
        gangway.Transform.LocalScale = Vector3.Zero;
        return gangway.With(Folding(BusParkMission.OpenDoorTween), Folding(BusParkMission.ShutDoorTween));
    }

    private static UITween Folding(string name) => new()
    {
        tweenName = name,
        tweenType = UITween.UITweenType.uiScale,
        showTargetScale = Vector3.One,
        showEase = Ease.OutBack,
        hideTime = 0.3f,
        ignoreTimeScale = false,
    };
}
