/*
 * Builds lamps and signs from meshes, splitting each into objects wherever a part needs its own
 * finish or its own script. Static parts go into the root mesh, while bulbs, tubes, arrows and the
 * spotlight's head become children. The gameplay scripts attached here do the moving and
 * switching, so each must sit on the object it is meant to affect.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Attractions;

/// <summary>Lamps and lit signs. Each stands on its origin, and cars pass it along z.</summary>
public static class Illuminations
{
    private const float LampHeight = 7;
    private const float LampReach = 2.4f;

    /// <summary>A street lamp whose arm reaches towards +x; it shines only while it is in view.</summary>
    public static SceneObject StreetLamp()
    {
        var kit = new MeshBuilder().Paint(FairColours.Iron);
        kit.Cone(0.32f, 0.9f, 6, 0.18f).Standing().WithoutBottom();
        // The post starts at 0.8, inside the 0.9 high foot, so no gap shows between them.
        kit.Tube(
            [
                new(0, 0.8f, 0), new(0, LampHeight - 0.8f, 0),
                new(0.7f, LampHeight, 0), new(LampReach, LampHeight + 0.15f, 0),
            ],
            0.11f,
            5);
        kit.TaperedBox(new(1.2f, 0.6f), new(0.8f, 0.3f), 0.24f).At(LampReach, LampHeight + 0.16f, 0);
        var bulb = new MeshBuilder();
        bulb.Paint(FairColours.Cream).TaperedBox(new(0.7f, 0.3f), new(1, 0.5f), 0.18f)
            .At(LampReach, LampHeight - 0.05f, 0);

        // Turned 90 degrees about x so that the beam shines down at the road instead of along z.
        // It hangs just under the bulb, at 6.8 metres.
        var beam = new SceneObject("Beam").At(new Vector3(LampReach, LampHeight - 0.2f, 0), new Vector3(90, 0, 0))
            .Add(new Projector { Colour = Colour.Hex(0xFFE2A8), Range = 16, ConeAngle = 100, Intensity = 0.9f });
        return kit.ShadeBase(1).ToObject("Street Lamp")
            .With(new LampCull { light = beam })
            .Holding(bulb.ToObject("Bulb", Finishes.Glowing), beam.Object);
    }

    /// <summary>A gate over the road whose tubes cycle through colours and throw coloured light on the car.</summary>
    public static SceneObject PartyGate(float roadWidth = 14)
    {
        const float Height = 7.5f;
        // The posts stand clear of the road: at the default width x is 7.8, and a collider 1.4
        // wide reaches in to 7.1, just outside the road's edge at 7.
        var x = roadWidth / 2 + 0.8f;
        Vector3[] arch =
        [
            new(-x, 0, 0), new(-x, Height - 2, 0), new(2 - x, Height, 0),
            new(x - 2, Height, 0), new(x, Height - 2, 0), new(x, 0, 0),
        ];
        var frame = new MeshBuilder().Paint(FairColours.Navy);
        frame.Sweep(Outlines.Rectangle(1, 1, 0.2f), arch);
        frame.Paint(FairColours.Gold).TaperedBox(new(1.8f), new(1.4f), 0.9f, 0.1f).Standing().At(x, 0, 0).Mirrored();
        frame.Extrude(Outlines.Star(1.3f, 0.62f), 0.5f, 0.12f).At(0, Height + 1.2f, 0);

        var tubes = new MeshBuilder().Paint(Colour.White);
        // The row repeats the tube one metre further along z, giving one at -0.5 and one at 0.5.
        // These are the front and back faces of the frame, which is one metre deep.
        using (tubes.Row(Vectors.Forward, 2))
            tubes.Tube(arch, 0.24f, 4).At(0, 0, -0.5f);
        // Made anew for each gate, so gates do not share a neon material.
        var neon = new Material("Neon") { IsUnlit = true, Emission = Colour.White.Shaded(0.3f) };

        // Only the two posts get colliders; the beam overhead has none.
        return frame.ShadeBase(1).ToObject("Party Gate", Finishes.Glossy)
            .With(Post(x), Post(-x))
            .Holding(
                tubes.ToObject("Tubes", neon).With(new ColorDoor()),
                new SceneObject("Light").At(Vectors.Up * 4)
                    .With(new Light { Range = 14, Intensity = 1.2f }, new LightChange()));

        static BoxCollider Post(float x) =>
            new() { Centre = new Vector3(x, Height / 2, 0), Size = new Vector3(1.4f, Height, 1.4f) };
    }

    /// <summary>A board of pulsing chevrons that point towards +x.</summary>
    public static SceneObject ArrowSign()
    {
        const float Height = 3;
        var board = new MeshBuilder();
        board.Paint(FairColours.Iron).Cylinder(0.12f, Height, 6).Standing().At(1.5f, 0, 0.1f).Mirrored();
        board.Paint(FairColours.Navy).Box(4.6f, 2, 0.3f, 0.1f).At(0, Height, 0);
        var arrows = new MeshBuilder().Paint(FairColours.Gold);
        // The tip lies at x = 0.6 and the notch at the origin, which makes the shape point towards
        // +x.
        var chevron = Outlines.Of((-0.6f, -0.7f), (0, -0.7f), (0.6f, 0), (0, 0.7f), (-0.6f, 0.7f), (0, 0));
        // Chevrons 1.2 wide at -1.3, 0 and 1.3 leave gaps of 0.1 and fit on the 4.6 wide board.
        using (arrows.Row(new Vector3(1.3f, 0, 0), 3))
            arrows.Extrude(chevron, 0.4f).At(-1.3f, Height, 0);
        return board.ShadeBase(1).ToObject("Arrow Sign")
            .Holding(arrows.ToObject("Arrows", Finishes.Glowing).With(new Pai()));
    }

    /// <summary>A spotlight on a stand that keeps its beam on the target.</summary>
    public static SceneObject Spotlight(Transform target)
    {
        const float Height = 3;
        var stand = new MeshBuilder().Paint(FairColours.Iron);
        // Repeats one leg three times around the upright axis; the legs meet at the top, where the
        // head sits.
        using (stand.Around(Vectors.Up, 3))
            stand.Rod(new(0, 0, 1), new(0, Height, 0), 0.07f, 4);
        var housing = new MeshBuilder();
        housing.Paint(FairColours.Red).Cone(0.3f, 0.9f, 10, 0.5f).AlongZ();
        housing.Paint(FairColours.Cream).Dome(0.44f, 10, 2).Scaled(1, 0.3f, 1).AlongZ().At(0, 0, 0.45f);
        // The aiming script and the projector share the head, so housing and beam turn together
        // while the stand keeps still.
        var head = housing.ToObject("Head", Finishes.Glossy).At(Vectors.Up * Height)
            .With(new AxisForward { targetTransform = target }, new Projector { Range = 30, ConeAngle = 24 });
        return stand.ToObject("Spotlight").Holding(head);
    }
}
