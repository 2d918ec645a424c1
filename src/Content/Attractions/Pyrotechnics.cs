using Kerbjumper.Content.Driving;
using Kerbjumper.Content.Effects;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Attractions;

/// <summary>Things that burn, smoke or go bang. Each stands on its origin, and cars pass it along z.</summary>
public static class Pyrotechnics
{
    private const float HoopRadius = 5.2f;
    private const float HoopHeight = 3.2f;
    private const int FlamesEachSide = 5;
    private const float FlameStepDegrees = 25;

    /// <summary>
    /// A hoop of fire that goes out when hit. On a road it is an arch; raise it 2.4 m to show all of it.
    /// </summary>
    public static SceneObject FireHoop()
    {
        var kit = new MeshBuilder();
        kit.Torus(HoopRadius, 0.32f, 24, 5).AlongZ()
            .PaintedByFace((centre, _) => Stripe(MathF.Atan2(centre.Y - HoopHeight, centre.X)))
            .At(0, HoopHeight, 0);
        var mesh = kit.ToMesh("Fire Hoop");
        var fires = new FireRing { t0 = Flames("Left Fire", 1), t1 = Flames("Right Fire", -1) };
        return Models.Show("Fire Hoop", mesh, Finishes.Glossy)
            .With(new MeshCollider { Vertices = mesh.Positions, Indices = mesh.Indices }, fires)
            .Holding(fires.t0, fires.t1);

        static Colour Stripe(float angle) => MathF.Sin(angle * 6) > 0 ? FairColours.Red : FairColours.Cream;
    }

    /// <summary>
    /// A rack of rockets each side of the road, and a burst overhead when the car passes between them.
    /// </summary>
    public static SceneObject Fireworks(float roadWidth = 14)
    {
        var kit = new MeshBuilder();
        using (kit.Mirror())
        using (kit.At(roadWidth / 2 + 1, 0, 0))
        {
            kit.Paint(FairColours.Navy).Box(1, 0.6f, 2, 0.08f).Standing();
            using var row = kit.Row(new Vector3(0, 0, 0.6f), 3);
            using var rocket = kit.At(new Vector3(0, 0.5f, -0.6f), new Vector3(0, 0, 12));
            kit.Paint(FairColours.Red).Cylinder(0.2f, 1.1f, 6).Standing().WithoutBottom();
            kit.Paint(FairColours.Gold).Cone(0.28f, 0.5f, 6).At(0, 1.35f, 0);
        }

        // Ahead of the racks, so that it is still in view when the car has driven on.
        var burst = new SceneObject("Burst").At(new Vector3(0, 8, 24)).Add(Sprays.Fireworks());
        var trigger = TriggerVolume.Standing("Fuse", new Vector3(roadWidth, 12, 2))
            .With(new FireWork { effect = burst });
        return kit.ShadeBase(0.5f).ToObject("Fireworks").Holding(trigger, burst.Object);
    }

    /// <summary>An oil drum with a fire in it.</summary>
    public static SceneObject Brazier()
    {
        var kit = new MeshBuilder();
        kit.Lathe(Outlines.Of((0.5f, 0), (0.57f, 0.42f), (0.57f, 0.78f), (0.52f, 1.2f), (0.44f, 1.2f), (0, 0.9f)), 10)
            .PaintedByFace((centre, normal) => normal.Y > 0.5f ? FairColours.Iron : Band(centre.Y));
        return kit.ShadeBase(0.5f).ToObject("Brazier").Holding(
            new SceneObject("Fire").At(new Vector3(0, 1.3f, 0)).With(Sprays.Fire()),
            new SceneObject("Smoke").At(new Vector3(0, 2.4f, 0)).With(Sprays.Smoke()));

        static Colour Band(float height) => height is > 0.42f and < 0.78f ? FairColours.Cream : FairColours.Red;
    }

    private static SceneObject Flames(string name, int side) =>
        new SceneObject(name).Holding(Enumerable.Range(0, FlamesEachSide).Select(index =>
        {
            var angles = new Vector3(0, 0, side * (index + 0.5f) * FlameStepDegrees);
            var fire = Sprays.Fire();
            fire.Volume = new Vector3(HoopRadius * float.DegreesToRadians(FlameStepDegrees), 0, 0.4f);
            fire.StartSize = 1.3f;
            fire.Speed = 0.8f;
            var place = Vectors.Up * HoopHeight + Rotations.Euler(angles).Rotate(Vectors.Up * (HoopRadius + 0.3f));
            return new SceneObject("Flame").At(place, angles).With(fire);
        }));
}
