namespace Kerbjumper.Platform.Animation;

/// <summary>An arm or a leg of two bones, and where it should reach in this pass. Places are in the world.</summary>
public sealed class Limb
{
    /// <summary>A limb never quite straightens or folds, where its bend would have no direction.</summary>
    private const float Slack = 0.001f;

    private readonly Transform upper;
    private readonly Transform lower;
    private readonly Transform end;
    private readonly Vector3 naturalBend;

    /// <param name="naturalBend">Where the middle joint points without a hint, in the parent's space.</param>
    internal Limb(Transform upper, Transform lower, Transform end, Vector3 naturalBend)
    {
        this.upper = upper;
        this.lower = lower;
        this.end = end;
        this.naturalBend = naturalBend;
    }

    public Vector3 Position { get; set; }

    public float PositionWeight { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public float RotationWeight { get; set; }

    /// <summary>What the knee or elbow bends towards.</summary>
    public Vector3 HintPosition { get; set; }

    public float HintWeight { get; set; }

    internal void Release()
    {
        PositionWeight = RotationWeight = HintWeight = 0;
        upper.LocalRotation = lower.LocalRotation = end.LocalRotation = Quaternion.Identity;
    }

    internal void Solve()
    {
        if (PositionWeight > 0)
            Reach(Vectors.Lerp(end.Position, Position, PositionWeight));
        if (RotationWeight > 0)
            end.Rotation = Rotations.Slerp(end.Rotation, Rotation, RotationWeight);
    }

    private void Reach(Vector3 goal)
    {
        var root = upper.Position;
        var upperLength = Vector3.Distance(root, lower.Position);
        var lowerLength = Vector3.Distance(lower.Position, end.Position);
        if (Math.Min(upperLength, lowerLength) <= Slack)
            return;

        var direction = (goal - root).Normalised();
        var distance = Math.Clamp(
            Vector3.Distance(root, goal), Math.Abs(upperLength - lowerLength) + Slack,
            upperLength + lowerLength - Slack);
        var natural = Vectors.OnPlane(upper.Parent!.DirectionToWorld(naturalBend), direction).Normalised();
        var hinted = Vectors.OnPlane(HintPosition - root, direction).Normalised();
        var bend = Vectors.Lerp(natural, hinted, HintWeight).Normalised();

        // The law of cosines places the middle joint.
        var along = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        var aside = MathF.Sqrt(Math.Max(0, upperLength * upperLength - along * along));
        Aim(upper, lower, root + direction * along + bend * aside);
        Aim(lower, end, root + direction * distance);
    }

    private static void Aim(Transform bone, Transform tip, Vector3 point) =>
        bone.Rotation = Rotations.Between(tip.Position - bone.Position, point - bone.Position) * bone.Rotation;
}
