/*
 * Lets the on-screen tilt axis move a van sideways into a bay, and announces success on a banner.
 * Build creates the scene and attaches this script to the van, since OnFrame moves the object it
 * sits on. The bay's EndTriger and the banner aren't linked directly: the script registers for the
 * notification named MissionComplete, and its handler changes the text.
 */
using Kerbjumper.Content.Cars;
using Kerbjumper.Content.Driving;
using Kerbjumper.Content.Kit;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Demos;

/// <summary>The scene "TiltDemo": the on-screen tilt axis rolls a van into a bay that ends the mission.</summary>
internal sealed class TiltDemo : Script
{
    /// <summary>Metres a second for each unit of the axis.</summary>
    private const float Speed = 5;
    /// <summary>
    /// Limits the van to 7 either side of the origin and also places the bay, so the van can stop
    /// exactly at its centre.
    /// </summary>
    private const float Reach = 7;
    private static readonly Vector3 Bay = new(5.5f, 3, 3.5f);

    private Label status = null!;

    public static void Build(Scene scene)
    {
        // The quarter turn lays the collider's length of 4 along X, the direction of travel. The
        // body is kinematic because the script sets the position itself. The tag and layer below
        // mark the van as the player's vehicle.
        var van = RoadCars.Model(RoadCarKind.Van, Palette.Blue).At(Vectors.Left * 6, Vectors.Up * 90)
            .With(new Body { IsKinematic = true }, new BoxCollider { Size = new(2, 1.5f, 4), Centre = Vectors.Up });
        (van.Tag, van.Layer) = (SRTags.Player, SRLayers.Vehicle.index);
        var banner = Ui.Heading("Status", "Tilt with the left and right keys to reach the bay", 26).Fill(12)
            .Into(out van.Add<TiltDemo>().status);

        var kit = new MeshBuilder();
        kit.Paint(Palette.Amber).Box(Bay.X, 0.04f, Bay.Z);
        // The green slab is 0.5 smaller, leaving an amber border of 0.25, and slightly thicker, so
        // the two tops don't coincide.
        kit.Paint(Palette.Green).Box(Bay.X - 0.5f, 0.06f, Bay.Z - 0.5f);
        scene.Add(
            DemoYard.Build(new Vector3(0, 5, -17), new Vector3(12, 0, 0)),
            van,
            TriggerVolume.Standing("Bay", Bay).At(Vectors.Right * Reach).With(new EndTriger())
                .Holding(kit.ToObject("Paint")),
            Ui.Canvas("Canvas", Ui.Panel("Banner").Place(Anchor.Bottom, 0, 32, 720, 72).Holding(banner))
                .With(new AccelerometerAxis()));
    }

    /// <summary>
    /// Called through its name by the notification, so it must keep a name that matches the one
    /// sent.
    /// </summary>
    public void MissionComplete() => (status.Text, status.Colour) = ("Mission complete", Palette.Green);

    protected override void OnStarted() => Notifications.AddObserver(this, nameof(MissionComplete));

    protected override void OnFrame()
    {
        // At full tilt the van covers 5 metres a second whatever the frame rate, so the 13 metres
        // from -6 to 7 take 2.6 seconds.
        var x = Transform.Position.X + VirtualInput.OnScreen.GetAxis(Axes.Horizontal) * Speed * Clock.Delta;
        Transform.Position = Transform.Position with { X = Scalar.Clamp(x, -Reach, Reach) };
    }
}
