namespace Kerbjumper.Platform.Animation;

/// <summary>
/// The names of a figure's joints. At rest none is turned: the figure faces +z and its limbs hang down.
/// </summary>
public static class Skeleton
{
    public const string Hips = nameof(Hips);
    public const string Chest = nameof(Chest);
    public const string Head = nameof(Head);
    public const string Eyes = nameof(Eyes);
    public const string LeftArm = nameof(LeftArm);
    public const string LeftForearm = nameof(LeftForearm);
    public const string LeftHand = nameof(LeftHand);
    public const string LeftThigh = nameof(LeftThigh);
    public const string LeftShin = nameof(LeftShin);
    public const string LeftFoot = nameof(LeftFoot);
    public const string RightArm = nameof(RightArm);
    public const string RightForearm = nameof(RightForearm);
    public const string RightHand = nameof(RightHand);
    public const string RightThigh = nameof(RightThigh);
    public const string RightShin = nameof(RightShin);
    public const string RightFoot = nameof(RightFoot);
}
