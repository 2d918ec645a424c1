namespace Kerbjumper.Platform.Interface;

/// <summary>How an <see cref="Image"/> shows a part of itself.</summary>
public enum FillShape
{
    /// <summary>All of it shows, whatever the amount.</summary>
    None,
    FromLeft,
    FromBottom,

    /// <summary>A sector that starts at twelve o'clock.</summary>
    Clockwise,
}
