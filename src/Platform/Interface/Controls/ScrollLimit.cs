namespace Kerbjumper.Platform.Interface;

/// <summary>What happens when a scroll view's content is pulled past its end.</summary>
public enum ScrollLimit
{
    /// <summary>It resists, and springs back when let go.</summary>
    Elastic,
    Clamped,
    Unrestricted,
}
