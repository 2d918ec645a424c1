namespace Kerbjumper.Platform.Animation;

/// <summary>The limbs and the gaze of a figure whose joints bear the names in <see cref="Skeleton"/>.</summary>
public sealed class InverseKinematics
{
    private readonly Limb[] limbs;

    internal InverseKinematics(SceneObject figure)
    {
        var joints = figure.Tree().ToLookup(each => each.Name, each => each.Transform);
        limbs =
        [
            new(Joint(Skeleton.LeftThigh), Joint(Skeleton.LeftShin), Joint(Skeleton.LeftFoot), new(0, 0.5f, 1)),
            new(Joint(Skeleton.RightThigh), Joint(Skeleton.RightShin), Joint(Skeleton.RightFoot), new(0, 0.5f, 1)),
            new(Joint(Skeleton.LeftArm), Joint(Skeleton.LeftForearm), Joint(Skeleton.LeftHand), new(-0.5f, -1, -1)),
            new(Joint(Skeleton.RightArm), Joint(Skeleton.RightForearm), Joint(Skeleton.RightHand), new(0.5f, -1, -1)),
        ];
        Gaze = new Gaze(Joint(Skeleton.Chest), Joint(Skeleton.Head), Joint(Skeleton.Eyes));

        Transform Joint(string name) => joints[name].FirstOrDefault()
            ?? throw new InvalidOperationException($"\"{figure.Path}\" has no joint \"{name}\".");
    }

    public Gaze Gaze { get; }

    public Limb this[LimbGoal goal] => limbs[(int)goal];

    public Limb this[BendHint hint] => limbs[(int)hint];

    /// <summary>Undoes the last pass.</summary>
    internal void Release()
    {
        Gaze.Release();
        foreach (var limb in limbs)
            limb.Release();
    }

    // The gaze goes first, because turning the chest moves the shoulders.
    internal void Solve()
    {
        Gaze.Solve();
        foreach (var limb in limbs)
            limb.Solve();
    }
}
