namespace Kerbjumper.Platform.Storage;

/// <summary>Keeps a second game out of a data folder. The system releases it however the process ends.</summary>
internal static class DataFolderLock
{
    private const string FileName = "game.lock";
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    /// <summary>Holds the folder until the result is disposed; null when nothing can be written there.</summary>
    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public static IDisposable? Acquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (error.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation)
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The data folder \"{folder}\" cannot be written, so progress is not saved: {error.Message}");
            return null;
        }
    }
}
