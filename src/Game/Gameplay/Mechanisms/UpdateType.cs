namespace JointItems;

/// <summary>The clock by which a joint item steps.</summary>
public enum UpdateType
{
    Normal = 0,
    IgnoreTimeScale = 1,
    Fixed = 2,
}
