namespace Kerbjumper.Platform.Tweening;

/// <summary>Where each further pass of a looping tween begins.</summary>
public enum LoopType
{
    /// <summary>At the start value again.</summary>
    Restart,

    /// <summary>Where the last pass ended, playing it backwards.</summary>
    Yoyo,

    /// <summary>Where the last pass ended, adding the same change once more.</summary>
    Incremental,
}
