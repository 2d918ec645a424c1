/*
 * Builds two machines that open and shut a road, each from two copies of one leaf: a gate that
 * swings aside and a bridge that comes down. A leaf builder makes the mesh, gives it a kinematic
 * body and a hinge, ties struts to it and returns the hinge. Signals.Fit turns the first hinge
 * into a timed cycle with a light, and Twinned then adds the second hinge to that cycle. In both
 * machines 0 percent blocks the road, and the leaves are built in that pose.
 */
using JointItems;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.World;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Machines;

/// <summary>
/// Machines with two leaves that open and shut the road. Cars pass along z; the edge is the kerb's outer x.
/// </summary>
public static class Crossings
{
    /// <summary>
    /// Shared equally by the leaves: each is 12 long, hinged at z = -12 or 12, and their tips meet
    /// at z = 0.
    /// </summary>
    public const float BridgeSpan = 24;
    public const float TowerSetback = 1.5f;

    private const float GateSwing = 88;
    private const float GateHeight = 2.8f;

    /// <summary>Degrees. A raised leaf is a ramp that a bold driver can jump from.</summary>
    private const float BridgeLift = 30;

    private const float TowerHeight = 12;
    private const float DeckThickness = 0.6f;

    public static Machine Gate(float edge, Timing timing)
    {
        var gate = new SceneObject("Gate");
        var (left, right) = (GateLeaf(gate, edge, side: -1), GateLeaf(gate, edge, side: 1));
        return Twinned(Signals.Fit(gate, left, new Vector3(edge + 0.9f, 0, -2.5f), timing), right);
    }

    public static Machine Drawbridge(float edge, Timing timing)
    {
        var bridge = new SceneObject("Drawbridge");
        var (near, far) = (BridgeLeaf(bridge, edge, turn: 0), BridgeLeaf(bridge, edge, turn: 180));
        // The light stands at z = -18, which is 6 ahead of the near leaf's hinge.
        return Twinned(Signals.Fit(bridge, near, new Vector3(edge + 0.9f, 0, -BridgeSpan / 2 - 6), timing), far);
    }

    /// <summary>Has a second leaf do whatever the first step's leaf does.</summary>
    private static Machine Twinned(Machine machine, JointItem twin)
    {
        var steps = machine.cycle.sequenceAction;
        // The new list runs index by index beside the steps. Fit's order of drive, dial, drive,
        // dial gives twin, null, twin, null, so the drive must stay the first step.
        machine.cycle.sequenceActionSynchronization = steps.ConvertAll(step => step!.item == steps[0]!.item
            ? new JointItemParallelAction { parallelAction = [twin.To(step.targetPercent, step.targetTime)] }
            : null);
        return machine;
    }

    /// <summary>
    /// It swings away from the driver. The left one is the right one upside down, so both turn alike.
    /// </summary>
    private static RotateLocalItem GateLeaf(SceneObject gate, float edge, int side)
    {
        // The hinge sits at the leaf's mid-height, 1.7, so the leaf clears the road by 0.3
        // whichever way up it is.
        const float middle = GateHeight / 2 + 0.3f;
        // Each leaf stops 0.1 short of the road's middle, leaving a gap of 0.2 between the two
        // when shut.
        var length = edge - 0.1f;
        var kit = new MeshBuilder();
        using (kit.At(-length, -GateHeight / 2 + 0.3f, 0))
        using (kit.Row(Vectors.Up * (GateHeight - 0.6f), 2))
            kit.StripedBar(new Vector3(length, 0.6f, 0.34f), Paints.Red, Paints.White);
        using (kit.Row(Vectors.Left * ((length - 0.3f) / 5), 6))
            kit.Paint(Paints.White).Box(0.26f, GateHeight - 1.2f, 0.22f).At(-0.15f, 0, 0);
        var size = new Vector3(length, GateHeight, 0.5f);
        var leaf = kit.ToObject("Leaf").Moving(new BoxCollider { Size = size, Centre = Vectors.Left * length / 2 });
        var hinge = Linkage.Hinge(leaf, Vectors.Up, 0, GateSwing);

        var post = new MeshBuilder();
        post.Footing(1.5f, 1.5f);
        post.Paint(Paints.Navy).Box(1, 4, 1, 0.14f).Standing();
        post.Paint(Paints.Yellow).Sphere(0.55f, 8, 4).At(0, 4.4f, 0);
        // This smaller post carries the strut's fixed end, so its offset of 3 along z must match
        // the strut's.
        using (post.At(0, 0, 3))
        {
            post.Footing(0.9f, 0.9f);
            post.Paint(Paints.Navy).Box(0.5f, middle + 0.4f, 0.5f, 0.08f).Standing();
        }

        var strut = Linkage.Strut(hinge, new Vector3(0.5f, 0, 3), Vectors.Left * 1.5f, radius: 0.09f, sleeve: 1.3f);
        // Only the mount is turned over, not the post. The half turn about z sends the left leaf
        // towards +x and reverses its hinge axis, while the strut's z of 3 stays as it is.
        gate.Holding(
            post.ToObject("Post").At(Vectors.Right * side * (edge + 0.5f)),
            new SceneObject("Mount").At(new Vector3(side * edge, middle, 0), new Vector3(0, 0, side < 0 ? 180 : 0))
                .Holding(leaf, strut));
        return hinge;
    }

    /// <summary>It lies level at 100 percent.</summary>
    private static RotateLocalItem BridgeLeaf(SceneObject bridge, float edge, float turn)
    {
        const float length = BridgeSpan / 2;
        const int planks = 12;
        var kit = new MeshBuilder();
        for (var plank = 0; plank < planks; plank++)
        {
            var colour = plank == planks - 1 ? Paints.Yellow : Paints.Timber.Shaded(plank % 2 == 0 ? 1.25f : 1.1f);
            // The deck's top lies at y = 0, level with the hinge, and the planks run from the
            // hinge at z = 0 to the yellow one at the tip.
            kit.Paint(colour).Box(2 * edge, DeckThickness, length / planks)
                .At(0, -DeckThickness / 2, (plank + 0.5f) * length / planks);
        }

        using (kit.Mirror())
        using (kit.At(new Vector3(edge - 0.2f, 0.3f, 0), new Vector3(0, -90, 0)))
            kit.StripedBar(new Vector3(length, 1.4f, 0.42f), Paints.Red, Paints.White, stripe: 2);
        var deck = new Vector3(2 * edge, DeckThickness, length);
        var leaf = kit.ToObject("Leaf").Drivable()
            .Moving(new BoxCollider { Size = deck, Centre = new Vector3(0, -DeckThickness, length) / 2 });
        // The low limit is the raised pose, so the leaf starts at -30 degrees with its tip 6 up,
        // since 12 × sin 30 = 6.
        var hinge = Linkage.Hinge(leaf, Vectors.Right, -BridgeLift, 0);

        // A turn of 0 puts the bank at z = -12 and a turn of 180 puts it at z = 12, each facing
        // the middle.
        var bank = new SceneObject("Bank").At(Rotations.Yaw(turn).Rotate(Vectors.Back * length), Vectors.Up * turn)
            .Holding(leaf, Tower(edge));
        foreach (var side in (int[])[-1, 1])
        {
            // The striped rails above are only mesh, so each side gets a collider of its own here.
            var rail = new Vector3(side * (edge - 0.2f), 0.5f, length / 2);
            leaf.Add(new BoxCollider { Size = new Vector3(0.4f, 1.2f, length), Centre = rail });
            // This point lies inside the tower's cross-beam, which spans heights 10.6 to 11.8 at
            // the same setback. Move the two together.
            var top = new Vector3(rail.X, TowerHeight - 0.6f, -TowerSetback);
            bank.Holding(Linkage.Strut(hinge, top, rail with { Y = 1, Z = length - 1 }, radius: 0.1f));
        }

        bridge.Holding(bank);
        return hinge;
    }

    private static SceneObject Tower(float edge)
    {
        var kit = new MeshBuilder();
        using (kit.Mirror())
        using (kit.At(edge + 1.2f, 0, -TowerSetback))
        {
            kit.Footing(2.6f, 2.8f);
            kit.Paint(Paints.White).TaperedBox(new(2.1f, 2.3f), new(1.6f, 1.8f), TowerHeight, 0.15f).Standing();
            kit.Paint(Paints.Blue).Box(2.15f, 0.7f, 2.35f, 0.1f).At(0, 4.5f, 0);
            kit.Paint(Paints.Red).Cone(1.8f, 2.6f, 8).Standing().At(0, TowerHeight, 0);
        }

        kit.Paint(Paints.Blue).Box(2 * edge + 2, 1.2f, 1, 0.15f).At(0, TowerHeight - 0.8f, -TowerSetback);
        return kit.ToObject("Tower");
    }
}
