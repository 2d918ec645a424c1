namespace Kerbjumper.Platform.Input;

/// <summary>What a <see cref="Touch"/> did in this frame.</summary>
public enum TouchStage
{
    Landed,
    Moved,
    Rested,
    Lifted,
}
