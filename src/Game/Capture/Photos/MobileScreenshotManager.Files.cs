using Kerbjumper.Platform.Graphics;

namespace MobileScreenshot;

public sealed partial class MobileScreenshotManager
{
    private const string Jpg = ".jpg";
    private const string Png = ".png";
    private const int JpgQuality = 100;

    private static readonly string[] invalidCharList = ["\\", "/", ":", "*", "?", "\"", "|", "<", ">"];

    private static string targetSaveFolderPath = "";

    /// <summary>Writes a PNG or a JPG, as the extension says. The record has no path when that failed.</summary>
    public static ScreenshotData TextureToFile(Texture tex, string path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Info("invalid file path");
            return new ScreenshotData();
        }

        try
        {
            var bytes = HasExtension(path, Png) ? tex.EncodePng() : tex.EncodeJpg(JpgQuality);
            new FileInfo(path).Directory?.Create();
            File.WriteAllBytes(path, bytes);
            Log.Info($"Save Screenshot {path}");
            return new ScreenshotData(path) { tex = tex };
        }
        catch (Exception error) when (FileErrors.Includes(error))
        {
            Log.Error(error.Message);
            return new ScreenshotData();
        }
    }

    /// <summary>
    /// A free path named after this second. Later photos of the same second get a suffix that sorts after it.
    /// </summary>
    public static string GetFullFileName(string? formatStr)
    {
        var stem = $"{GetScreenshotFolder()}{Calendar.Now:yyyyMMddHHmmss}";
        var extension = formatStr is null or "" or "jpg" ? Jpg : Png;
        var path = stem + extension;
        for (var number = 2; File.Exists(path); number++)
            path = $"{stem}_{number:D2}{extension}";
        return path;
    }

    /// <summary>Ends in a separator. It is the data folder itself when the photos' own folder cannot be used.</summary>
    public static string GetScreenshotFolder()
    {
        if (targetSaveFolderPath != "")
            return targetSaveFolderPath;

        var data = Application.FilesFolder;
        var folder = WithSeparator(WithSeparator(data) + RemoveInvlidFileNameChar(Application.ProductName));
        try
        {
            Directory.CreateDirectory(folder).GetFiles();
        }
        catch (Exception error) when (FileErrors.Includes(error))
        {
            Log.Error($"ScreenShot --> Save Folder:{folder} Access Denied!"
                + $" --> Use Self persistentDataPath Folder:{data}");
            folder = WithSeparator(data);
        }

        Log.Info($"ScreenShot Folder: {folder}");
        return targetSaveFolderPath = folder;
    }

    /// <summary>Newest first. Only pictures count, because the folder may be the one with the saved game.</summary>
    public static List<string> LoadScreenshotPaths()
    {
        try
        {
            var folder = GetScreenshotFolder();
            Directory.CreateDirectory(folder);
            return [.. Directory.GetFiles(folder).Where(IsPhoto).OrderDescending(StringComparer.Ordinal)];
        }
        catch (Exception error) when (FileErrors.Includes(error))
        {
            Log.Error($"Search screenshots path error :{error.Message}");
            return [];
        }
    }

    public static string FolderSeparatedStr(string? path) =>
        (string.IsNullOrEmpty(path) ? Application.FilesFolder : path).Contains('/') ? "/" : "\\";

    public static string RemoveInvlidFileNameChar(string filename) =>
        invalidCharList.Aggregate(filename, (name, invalid) => name.Replace(invalid, ""));

    private static string WithSeparator(string folder) =>
        Path.EndsInDirectorySeparator(folder) ? folder : folder + Path.DirectorySeparatorChar;

    private static bool IsPhoto(string path) => HasExtension(path, Jpg) || HasExtension(path, Png);

    private static bool HasExtension(string path, string extension) =>
        path.EndsWith(extension, StringComparison.OrdinalIgnoreCase);
}
