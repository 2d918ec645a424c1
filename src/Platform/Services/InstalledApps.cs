namespace Kerbjumper.Platform.Services;

/// <summary>
/// The applications on this machine. A desktop has no package manager to ask, so they are listed in a file of the
/// data folder, one identifier a line, which may change while the game runs.
/// </summary>
public static class InstalledApps
{
    public const string FileName = "installed.txt";

    public static bool Contains(string identifier) => Engine.Service<Listing>().Current().Contains(identifier);

    private sealed class Listing : EngineService
    {
        private readonly string? path = Application.DataFolder is { } folder ? Path.Join(folder, FileName) : null;
        private HashSet<string> identifiers = [];
        private int readFrame = -1;

        public HashSet<string> Current()
        {
            if (readFrame == Clock.Frame)
                return identifiers;
            readFrame = Clock.Frame;
            try
            {
                identifiers = File.Exists(path) ? [.. File.ReadLines(path).Select(line => line.Trim())] : [];
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Most likely it is being written; the last reading stands.
            }

            return identifiers;
        }
    }
}
