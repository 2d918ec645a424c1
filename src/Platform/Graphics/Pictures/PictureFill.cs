namespace Kerbjumper.Platform.Graphics;

/// <summary>What a part of a picture lets through of what lies behind it.</summary>
public enum PictureFill
{
    /// <summary>Some of it, or it is not known.</summary>
    Mixed,

    /// <summary>All of it: the part shows nothing.</summary>
    Clear,

    /// <summary>Nothing: the part hides all behind it.</summary>
    Opaque,
}
