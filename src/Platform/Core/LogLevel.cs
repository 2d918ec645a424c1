namespace Kerbjumper.Platform;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Info,
    Warning,

    /// <summary>Something went wrong that the game expects and copes with.</summary>
    Error,

    /// <summary>An error that only a defect can cause: an unhandled exception, or content that is missing.</summary>
    Fault,
}
