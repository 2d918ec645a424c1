namespace MobileScreenshot;

/// <summary>Tells the failures that a disk or a bad path can cause from defects of the game.</summary>
internal static class FileErrors
{
    public static bool Includes(Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;
}
