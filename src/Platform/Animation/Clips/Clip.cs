namespace Kerbjumper.Platform.Animation;

/// <summary>A movement: poses at even intervals, joined by a smooth curve.</summary>
public sealed class Clip : Asset
{
    private readonly Dictionary<string, JointPose[]> tracks;

    private Clip(float length, bool loops, Pose[] poses)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Length = length;
        Loops = loops;
        tracks = poses.SelectMany(pose => pose.JointNames).Distinct()
            .ToDictionary(joint => joint, joint => Array.ConvertAll(poses, pose => pose[joint]));
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    public IEnumerable<string> JointNames => tracks.Keys;

    /// <summary>Runs from the last pose back into the first.</summary>
    public static Clip Loop(float length, params Pose[] poses) => new(length, loops: true, poses);

    /// <summary>Holds its last pose.</summary>
    public static Clip Once(float length, params Pose[] poses) => new(length, loops: false, poses);

    /// <param name="progress">In lengths of the clip.</param>
    public JointPose Sample(string joint, float progress)
    {
        if (!tracks.TryGetValue(joint, out var keys))
            return default;

        var place = Loops ? Scalar.Wrap(progress, 1) * keys.Length : Scalar.Clamp01(progress) * (keys.Length - 1);
        var key = (int)place;
        var t = place - key;

        // A Catmull-Rom curve, which passes through every key.
        return KeyAt(keys, key - 1) * (t * (t * (2 - t) - 1) / 2)
            + KeyAt(keys, key) * ((t * t * (3 * t - 5) + 2) / 2)
            + KeyAt(keys, key + 1) * (t * (t * (4 - 3 * t) + 1) / 2)
            + KeyAt(keys, key + 2) * (t * t * (t - 1) / 2);
    }

    private JointPose KeyAt(JointPose[] keys, int index) =>
        keys[Loops ? (index + keys.Length) % keys.Length : Math.Clamp(index, 0, keys.Length - 1)];
}
