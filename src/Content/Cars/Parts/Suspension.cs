/*
 * Gives each wheel a half-shaft, a link and a spring, drawn from three static meshes that are one
 * unit long along Z. For each of them Build places a head object on the body and tells
 * SuspensionLook which wheel model and foot it belongs to. Once every strut is listed, it calls
 * FollowWheels and then skins the parts to their head objects.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Animation;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Content.Cars;

/// <summary>
/// Builds the springs, links and half-shafts that show under a car, as one mesh that follows the wheels.
/// </summary>
internal static class Suspension
{
    private const int Coils = 5;

    private static readonly Mesh Spring = BuildSpring();
    private static readonly Mesh Link = BuildBar(CarColours.Steel, 0.06f);
    private static readonly Mesh Shaft = BuildBar(CarColours.Plastic, 0.1f);

    public static SceneObject Build(Coachwork car, IEnumerable<WheelCollider> wheels)
    {
        var look = new SuspensionLook();
        var root = new SceneObject("Suspension").With(look);
        var parts = new List<SkinPart>();
        foreach (var wheel in wheels)
        {
            var hub = wheel.Transform.LocalPosition;
            // The places below are written for the front right wheel, and multiplying by these
            // signs mirrors them: a hub at negative X and Z gives (-1, 1, -1). A hub at zero X or
            // Z would flatten its struts onto that plane.
            var corner = new Vector3(Math.Sign(hub.X), 1, Math.Sign(hub.Z));
            var springZ = car.Axle - hub.Y - 0.16f;
            Add(Shaft, new(0, hub.Y + 0.14f, car.Axle), Vector3.Abs(hub), 1);
            Add(Link, new(0.7f, car.Sill - 0.36f, 0.05f), new(0.74f, hub.Y - 0.14f, car.Axle), 1);
            Add(Spring, new(0.76f, car.Sill + 0.14f, springZ - 0.28f), new(0.74f, hub.Y - 0.04f, springZ), 0.5f);

            void Add(Mesh mesh, Vector3 head, Vector3 foot, float travel)
            {
                var part = new SceneObject("Strut").At(head * corner);
                root.Holding(part);
                parts.Add(new SkinPart(part.Transform, mesh));
                look.struts.Add(new Strut(part.Transform, wheel.Model!, foot * corner, travel));
            }
        }

        look.FollowWheels();
        return root.Holding(JointedSkin.Build("Struts", Finishes.Matt, parts));
    }

    private static Mesh BuildSpring()
    {
        // At this size, two-tone ridges read as a coil better than a coarse helix does.
        var profile = Enumerable.Range(0, Coils * 2 + 1)
            .Select(step => new Vector2(step % 2 == 0 ? 0.075f : 0.16f, step / (Coils * 2f)));
        // Five coils make eleven points at heights 0, 0.1 and so on to 1, alternating between
        // radius 0.075 and 0.16, so both ends are narrow.
        var kit = new MeshBuilder();
        kit.Lathe([.. profile], 6).AlongZ()
            .PaintedByFace((_, normal) => normal.Z < 0 ? CarColours.Yellow : CarColours.Amber);
        return kit.ToMesh("Spring");
    }

    private static Mesh BuildBar(Colour colour, float radius)
    {
        var kit = new MeshBuilder();
        // Drops the end caps, whose normals lie along Z, and leaves an open tube.
        kit.Paint(colour).Rod(Vector3.Zero, Vector3.UnitZ, radius, 5).Without(normal => Math.Abs(normal.Z) > 0.9f);
        return kit.ToMesh("Bar");
    }
}
