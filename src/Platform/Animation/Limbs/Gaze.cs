/*
 * Blends three joints towards a point in the world. Release zeroes the weights and puts the joints
 * at rest, SetWeights then says how strongly each follows, and Solve turns them from whatever pose
 * they hold by then. Weights set before Release are lost.
 */
namespace Kerbjumper.Platform.Animation;

/// <summary>Turns a figure's chest, head and eyes towards a point, each only as far as it naturally goes.</summary>
public sealed class Gaze
{
    private const float ChestDegrees = 25;
    private const float HeadDegrees = 60;
    private const float EyesDegrees = 4;

    private readonly Transform chest;
    private readonly Transform head;
    private readonly Transform eyes;
    private float chestWeight;
    private float headWeight;
    private float eyesWeight;

    internal Gaze(Transform chest, Transform head, Transform eyes)
    {
        this.chest = chest;
        this.head = head;
        this.eyes = eyes;
    }

    /// <summary>In the world; it stays from one pass to the next.</summary>
    public Vector3 Point { get; set; }

    public void SetWeights(float overall, float body, float head, float eyes)
    {
        chestWeight = overall * body;
        headWeight = overall * head;
        eyesWeight = overall * eyes;
    }

    internal void Release()
    {
        SetWeights(0, 0, 0, 0);
        chest.LocalRotation = head.LocalRotation = eyes.LocalRotation = Quaternion.Identity;
    }

    internal void Solve()
    {
        // Order matters: each turn is measured in the parent's present frame, so a joint below one
        // already turned makes up only what is left.
        Turn(chest, chestWeight, ChestDegrees);
        Turn(head, headWeight, HeadDegrees);
        Turn(eyes, eyesWeight, EyesDegrees);
    }

    private void Turn(Transform joint, float weight, float maxDegrees)
    {
        if (weight <= 0)
            return;

        var facing = Rotations.Facing(joint.Parent!.DirectionToLocal(Point - eyes.Position));
        // The limit counts from rest, not from the present pose: for a point 40 degrees off, the
        // chest's target is 25, and weight 0.5 from rest gives 12.5.
        var reachable = Rotations.TurnTowards(Quaternion.Identity, facing, maxDegrees);
        joint.LocalRotation = Rotations.Slerp(joint.LocalRotation, reachable, weight);
    }
}
