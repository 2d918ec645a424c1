namespace JointItems;

/// <summary>What a support does to the rotation of the target that it points at.</summary>
public enum ConnectItemRotaitonOption
{
    InverseRotation = -1,
    None = 0,
    SameRotation = 1,
}
