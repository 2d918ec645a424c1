namespace Kerbjumper.Platform;

/// <summary>A text file that only grows up to a limit; a full one replaces its ".old" copy and starts afresh.</summary>
public static class BoundedFile
{
    /// <summary>Appends a line; false when the file cannot be written.</summary>
    public static bool TryAppendLine(string path, string line, int maxBytes)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
