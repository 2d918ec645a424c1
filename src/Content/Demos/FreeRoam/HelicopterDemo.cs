/*
 * Sets up a small flying scene: a yard with two landing pads, a helicopter made from generated
 * meshes, a chase camera and a card of keys. Register hands Build to the scene list, and Build
 * places what Craft and Pad return. Craft joins the visible body, made by Fuselage and Rotor, to
 * the physics, flight and sound scripts. SkidDepth ties these together: the start height, the
 * collider, the landing probe and the modelled skids are all worked out from it.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.People;
using Kerbjumper.Content.World;
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Demos;

/// <summary>The scene "HelicopterDemo": take off from one pad, fly, and land on the other.</summary>
public static class HelicopterDemo
{
    /// <summary>From the skids up to the origin, from which the ground is probed.</summary>
    private const float SkidDepth = 1.3f;

    public static void Register() => DemoScenes.Register(nameof(HelicopterDemo), Build);

    private static void Build(Scene scene)
    {
        // The origin starts 1.35 up, which leaves the skids 0.05 clear of the ground, so the craft
        // settles instead of starting inside it.
        var helicopter = Craft().At(Vectors.Up * (SkidDepth + 0.05f));
        var camera = Playground.ChaseCamera(helicopter, distance: 14, height: 1.8f);
        // The chase camera follows its own copy of the preset, so this angle affects no other
        // scene.
        camera.Require<SmoothFollow>().nowFollowData.angleOffset = new Vector3(15, -24, 0);
        scene.Add(
            Playground.Yard().Holding(Pad(), Pad().At(new Vector3(0, 0, 36))),
            helicopter,
            camera,
            Playground.Keys(
                "HELICOPTER",
                ("Shift", "Hold to start and climb"),
                ("Space", "Sink and land"),
                ("W S", "Forwards and back"),
                ("A D", "Sideways"),
                ("Q E", "Turn")));
    }

    /// <summary>
    /// The visible parts hang under one body object, which the flight script receives apart from
    /// the physics root. The collider is twice SkidDepth high, so its underside is level with the
    /// skids, and the landing probe of 1.6 reaches 0.3 below them.
    /// </summary>
    private static SceneObject Craft()
    {
        var body = Models.Show("Fuselage", Models.Bake(Fuselage), Finishes.Glossy).Holding(
            Models.Show("Canopy", Models.Bake(kit => kit.Paint(Colour.Hex(0x9ADCF5, 0.4f))
                .Sphere(1.05f, 12, 7).Scaled(0.95f, 0.95f, 1.25f).At(0, 0.35f, 0.75f)), Finishes.Glass),
            Figures.Build("Pilot", Looks.Driver("car8"), Moves.Drive).At(new Vector3(0, -0.85f, 0.8f)),
            Rotor(4.2f, blades: 4).At(new Vector3(0, 1.85f, -0.3f), new Vector3(-90, 0, 0)),
            Rotor(0.8f, blades: 3).At(new Vector3(0.25f, 1, -4.8f), new Vector3(0, 90, 0)));

        // On a layer that casts pass through, so that the ground probe does not find the helicopter itself.
        return new SceneObject(nameof(Helicopter)) { Layer = SRLayers.Ignore_Raycast.index }.Holding(body).With(
            new Body { Mass = 900, Drag = 1.4f, AngularDrag = 0.9f, Friction = 0.9f },
            new BoxCollider { Size = new Vector3(2.4f, 2 * SkidDepth, 3.6f) },
            new Helicopter
            {
                isCanUse = true,
                body = body.Transform,
                powerSpeed = 0.35f,
                upAcceleration = 10,
                sideAcceleration = 14,
                forwardAcceleration = 22,
                maxSpeed = 15,
                landDetectDistance = SkidDepth + 0.3f,
            },
            new Skids(),
            new HelicopterAudioCtrl { audioClip = Sounds.Clip("RotorLoop") });
    }

    private static void Fuselage(MeshBuilder kit)
    {
        kit.Paint(Paints.Red).Sphere(1.15f, 12, 7).Scaled(0.98f, 1, 1.2f).At(0, 0.2f, -0.55f);
        kit.Paint(Paints.White).Sphere(1.1f, 12, 6).Scaled(0.98f, 0.55f, 1.65f).At(0, -0.35f, 0.3f);
        kit.Paint(Paints.Red).Cone(0.55f, 3.6f, 8, 0.17f).Turned(-86, 0, 0).At(0, 0.55f, -3.1f);
        // Each pair is a distance along the craft and a height; the fin stands at the tail, around
        // the small rotor at -4.8.
        var fin = Outlines.Of((-4.3f, 0.6f), (-4.9f, 0.1f), (-5.3f, 1.7f), (-4.9f, 1.7f));
        kit.Paint(Paints.Yellow).ExtrudeSide(fin, 0.14f, 0.04f);
        kit.Box(1.9f, 0.1f, 0.5f, 0.04f).At(0, 0.7f, -3.8f);
        kit.Paint(Paints.White).Box(0.9f, 0.45f, 1.4f, 0.18f).At(0, 1.3f, -0.5f);
        kit.Paint(Paints.Charcoal).Cylinder(0.1f, 0.5f, 6).At(0, 1.65f, -0.3f);
        // Stays open to the end of the method, so all that follows is made on both sides. Parts on
        // the centre line belong above it.
        using var mirror = kit.Mirror();
        // The tube's radius is 0.08, so its centre at -1.22 puts the lowest edge at exactly
        // -SkidDepth, level with the collider's underside.
        var skid = new Vector3(1.1f, 0.08f - SkidDepth, 0);
        kit.Tube([skid with { Z = -1.6f }, skid with { Z = 1.6f }, skid + new Vector3(0, 0.3f, 2.1f)], 0.08f);
        // The row makes two struts 1.7 apart, at -0.8 and 0.9 along the skid.
        using (kit.At(0, 0, -0.8f))
        using (kit.Row(Vectors.Forward * 1.7f, 2))
            kit.Rod(new Vector3(0.6f, -0.6f, 0), skid, 0.06f);
    }

    /// <summary>
    /// The blades turn about the forward axis, so the caller must tilt the model: Craft turns the
    /// main rotor to face upwards and the tail rotor to face sideways.
    /// </summary>
    private static SceneObject Rotor(float radius, int blades) => Models.Show("Rotor", Models.Bake(kit =>
    {
        // Blades widen with the radius, but slowly: 0.352 for the main rotor of 4.2 and 0.148 for
        // the tail rotor of 0.8.
        var chord = 0.1f + radius * 0.06f;
        kit.Paint(Paints.Steel).Sphere(chord * 0.8f, 8, 4);
        // Opened after the hub is made, so that only the blade parts below are repeated around it.
        using var around = kit.Around(Vectors.Forward, blades);
        // Centred at half its length, the dark part runs from the hub to 85% of the radius, and
        // the yellow tip fills the rest.
        kit.Paint(Paints.Charcoal).Box(radius * 0.85f, chord, 0.05f).At(radius * 0.425f, 0, 0);
        kit.Paint(Paints.Yellow).Box(radius * 0.15f, chord, 0.05f).At(radius * 0.925f, 0, 0);
    })).With(new Airscrew { maxSpeed = 1100 });

    private static SceneObject Pad() => Models.Show("Pad", Models.Bake(kit =>
    {
        // The layers grow in height from 0.06 to 0.1 to 0.14, so that each shows above the one
        // beneath and no two tops share a plane.
        kit.Paint(Paints.Yellow).Cylinder(6, 0.06f, 28);
        kit.Paint(Paints.Navy).Cylinder(5.5f, 0.1f, 28);
        kit.Paint(Paints.White).Box(2.6f, 0.14f, 0.8f);
        // An upright 0.8 wide at 1.7 has its inner edge at 1.3, just where the crossbar of 2.6
        // ends; the mirrored copy completes the H.
        kit.Box(0.8f, 0.14f, 5).At(1.7f, 0, 0).Mirrored();
    }));
}
