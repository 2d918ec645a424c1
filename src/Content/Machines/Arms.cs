/*
 * Builds a hammer, a ram and a spinner from meshes, colliders and joints. Each moving part is
 * modelled around its joint, so that turning or sliding the object moves mesh and collider
 * together. Hammer and Ram pass their main joint and a Timing to Signals.Fit, which makes the
 * finished machine. Spinner takes no timing and has no signals: it turns continuously and comes
 * back as a plain scene object.
 */
using JointItems;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.World;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Machines;

/// <summary>Padded machines that knock a car aside. Cars pass along z; the edge is the kerb's outer x.</summary>
public static class Arms
{
    private const float PivotHeight = 13;
    /// <summary>
    /// Pivot height less arm length puts the middle of the head 2 m above the road at the bottom of
    /// the swing, and its underside at 0.5 m. Change the two together.
    /// </summary>
    private const float ArmLength = 11;
    private const float HeadRadius = 1.5f;
    private const float HeadLength = 3.6f;
    /// <summary>
    /// Degrees to either side of straight down. At 58 the head's middle is about 9.3 m out and 7.2
    /// m up, which is what clears the road at rest.
    /// </summary>
    private const float Swing = 58;

    /// <summary>Metres of road that a ram leaves free, so that it crushes nobody against the rail.</summary>
    private const float RamGap = 4.2f;

    private const int RamSegments = 3;

    /// <summary>A hammer that swings across the road under a frame, and rests high on either side.</summary>
    public static Machine Hammer(float edge, Timing timing)
    {
        var kit = new MeshBuilder();
        // The arm hangs down from the origin, which becomes the hinge.
        kit.Paint(Paints.Yellow).Box(0.55f, ArmLength, 0.55f, 0.1f).At(0, -ArmLength / 2, 0);
        kit.Paint(Paints.Charcoal).Cylinder(0.8f, 1.2f, 10, 0.12f).AlongZ();
        using (kit.At(0, -ArmLength, 0))
        {
            kit.Paint(Paints.Red).Cylinder(HeadRadius - 0.1f, HeadLength - 1, 12).AlongX();
            using (kit.Mirror())
                kit.Paint(Paints.White).Cylinder(HeadRadius, 0.8f, 12, 0.25f).AlongX().At(HeadLength / 2 - 0.4f, 0, 0);
        }

        var head = new Vector3(HeadLength, 2 * HeadRadius - 0.4f, 2 * HeadRadius - 0.4f);
        // Only the head gets a collider, slightly slimmer than it looks; the shaft has none.
        var arm = kit.ToObject("Arm", Finishes.Glossy).At(Vectors.Up * PivotHeight)
            .Moving(new BoxCollider { Size = head, Centre = Vectors.Down * ArmLength });

        var frame = new MeshBuilder();
        // Half turn and mirror together make four legs out of the one drawn here.
        using (frame.Around(Vectors.Up, 2))
        using (frame.Mirror())
        {
            var foot = new Vector3(edge + 1.2f, 0, 3);
            Vector3[] leg = [foot, foot with { Y = 9 }, new(0, PivotHeight, 1)];
            frame.Paint(Paints.Blue).Tube(leg, 0.38f);
            using (frame.At(foot))
                frame.Footing(1.3f, 1.3f);
        }

        frame.Paint(Paints.Steel).Cylinder(0.5f, 3, 8, 0.1f).AlongZ().At(0, PivotHeight, 0);
        var hinge = Linkage.Hinge(arm, Vectors.Forward, -Swing, Swing);
        var root = frame.ToObject("Hammer").Holding(arm);
        return Signals.Fit(root, hinge, new Vector3(edge + 0.9f, 0, -5.5f), timing, isClearAtRest: true);
    }

    /// <summary>A telescope at the roadside, on the right for side 1, that punches across the road.</summary>
    public static Machine Ram(float edge, int side, Timing timing)
    {
        // The stroke of one segment. An edge of 6 gives (12 - 4.2) / 3 = 2.6 m, or 7.8 m in all.
        // The edge must be more than 2.1 for the stroke to be positive.
        var stroke = (2 * edge - RamGap) / RamSegments;
        var kit = new MeshBuilder();
        using (kit.At(stroke / 2 + 0.9f, 0, 0))
        {
            kit.Footing(stroke + 0.6f, 3.2f);
            kit.Paint(Paints.Blue).Box(stroke + 0.4f, 2.4f, 2.8f, 0.3f).At(0, 2.1f, 0);
            kit.Paint(Paints.Yellow).Dome(0.5f).At(0, 3.3f, 0);
        }

        // The housing is modelled for the right side, with the road to its left. Side -1 turns it
        // half round, so the same leftward punch crosses from the other kerb.
        var housing = kit.ToObject("Housing").At(Vectors.Right * side * edge, Vectors.Up * (side < 0 ? 180 : 0));
        var telescope = Linkage.Joint(housing, new LineItem(), Vectors.Right, 0, RamSegments * stroke);

        // Drawn in is 100 percent, as for every machine that is clear of the road.
        var tip = new SceneObject("Barrel").At(Vectors.Up * 2);
        housing.Holding(tip);
        for (var index = 0; index < RamSegments; index++)
        {
            // Each tube is 0.17 thinner than the one before, so that it can slide inside it.
            var radius = 0.8f - 0.17f * index;
            var steel = Paints.White.Shaded(0.75f + 0.1f * index);
            // The tube is 0.3 m longer than its stroke, so neighbours still overlap when the ram
            // is fully out.
            var segment = Models.Show("Segment", Models.Bake(tube => tube.Paint(steel)
                .Cylinder(radius, stroke + 0.3f, 10).AlongX().At(stroke / 2 + 0.75f, 0, 0)), Finishes.Glossy);
            var slide = new MoveLocalItem { actionCurrentValue = Vectors.Left * stroke };
            // Segments are placed drawn out, one stroke to the left, and slide back to 0.
            telescope.connectedItems.Add(
                Linkage.Joint(segment.At(Vectors.Left * stroke), slide, Vectors.Right, -stroke, 0));
            // Each segment hangs from the previous one, so their strokes add up and the pad
            // travels the full distance.
            tip.Holding(segment);
            tip = segment;
        }

        var padSize = new Vector3(0.9f, 2, 3.4f);
        var pad = Models.Show("Pad", Models.Bake(fist => fist.Paint(Paints.Red).Box(padSize, 0.3f)), Finishes.Glossy);
        tip.Holding(pad.At(Vectors.Right * 0.3f).Moving(new BoxCollider { Size = padSize }));
        // A single box trails behind the pad and covers the extended tubes, which have no
        // colliders of their own. When the ram is drawn in, it reaches back through the housing,
        // away from the road.
        tip.Holding(new SceneObject("Shaft").Moving(new BoxCollider
        {
            Size = new Vector3(RamSegments * stroke, 1.4f, 1.2f),
            Centre = Vectors.Right * (RamSegments * stroke / 2 + 0.6f),
        }));
        return Signals.Fit(new SceneObject("Ram").Holding(housing), telescope, new Vector3(edge + 0.9f, 0, -4), timing);
    }

    /// <summary>A post whose two arms sweep round at bumper height for ever.</summary>
    public static SceneObject Spinner(float radius, float secondsATurn)
    {
        var kit = new MeshBuilder();
        using (kit.Around(Vectors.Up, 2))
        {
            kit.StripedBar(new Vector3(radius - 0.5f, 0.6f, 0.5f), Paints.Charcoal, Paints.Yellow, stripe: 0.7f);
            kit.Paint(Paints.Red).Sphere(0.65f).At(radius - 0.6f, 0, 0);
        }

        kit.Dome(0.85f).At(0, 0.2f, 0);
        // One box spans both arms, from 0.75 to 1.65 m above the ground.
        var arms = kit.ToObject("Arms", Finishes.Glossy).At(Vectors.Up * 1.2f)
            .Moving(new BoxCollider { Size = new Vector3(2 * radius, 0.9f, 0.7f) });
        // A full turn ends where it began, so the motion can repeat without a visible jump.
        var hinge = Linkage.Hinge(arms, Vectors.Up, 0, 360);
        hinge.RecaculateActionSpeed(secondsATurn);
        // The post and its capsule stand still; only the arms hang on the hinge.
        return Models.Show("Spinner", Models.Bake(post => post.Paint(Paints.Blue).Cone(1.1f, 1, 10, 0.7f).Standing()))
            .With(new CapsuleCollider { Radius = 0.9f, Height = 3 })
            .With(new JointItemTargetPercentControl { itemList = [hinge] }, new Motor())
            .Holding(arms);
    }
}
