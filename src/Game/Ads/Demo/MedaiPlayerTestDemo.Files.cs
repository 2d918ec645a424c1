/*
 * Lists the videos of a folder on a row of buttons and plays the one that is clicked.
 * ChangeToStreamFolder and ChangeToCacheDir choose the folder, ScanVideoFile fills videoFiles, and
 * FreshButtonText writes the names on the buttons. A button and its file are matched by position
 * alone, so the labels must be refreshed whenever videoFiles changes. For the asset folder, names
 * gathered earlier by ScanStreamAssetVideoFiles take the place of a scan.
 */
using Kerbjumper.Platform.Interface;
using MobileScreenshot;

namespace Kerbjumper.Game.Ads;

public sealed partial class MedaiPlayerTestDemo
{
    public TextField? folderInputField;

    /// <summary>The accepted file extensions, in lower case.</summary>
    public List<string> videoFormats = ["mp4"];
    public string videoFolder = "/storage/emulated/0/DCIM/Camera/Video";

    /// <summary>Whether the listed folder is the game's own asset folder.</summary>
    public bool isStreamAssetFileFolder;
    public List<Button> buttons = [];

    /// <summary>The file names on the buttons.</summary>
    public List<string> videoFiles = [];
    public List<string> streamAssetVideoFiles = [];

    private static string AssetFolder => Assets.FilePath("");

    /// <summary>Fills the list with the names of the videos that lie directly in the folder.</summary>
    public static void ScanVideoFiles(List<string> fileList, ref string folder, List<string> videoFormats)
    {
        // The pattern needs at least two characters, so "/" survives as the root while "/Video/"
        // becomes "/Video". The caller's variable is changed as well, through the ref.
        if (folder is [_, .., '/'])
            folder = folder[..^1];
        // Cleared before the folder is checked, so a missing folder leaves an empty list and not
        // the names of the last scan.
        fileList.Clear();
        if (Directory.Exists(folder))
        {
            // The text after the last dot is compared in lower case, so "Clip.MP4" matches "mp4".
            // Sorting gives the buttons a steady order, which the file system does not promise.
            fileList.AddRange(new DirectoryInfo(folder)
                .EnumerateFiles("*", new EnumerationOptions { IgnoreInaccessible = true })
                .Select(file => file.Name)
                .Where(name => videoFormats.Contains(name.Split('.')[^1].ToLowerInvariant()))
                .Order());
        }

        Log.Error($"ScanVideoFile: {fileList.Count} in Folder{folder}->{Clock.RealTime}");
    }

    public void ChangeToStreamFolder() => ScanVideoFile(AssetFolder, isStreemFolder: true);

    public void ChangeToCacheDir() => ScanVideoFile(LogApplicationPath.CachesDir, isStreemFolder: false);

    public void ScanVideoFile(string folder, bool isStreemFolder)
    {
        Log.Info($"ScanVideoFile. isStreemFolder {isStreemFolder}, Path:({folder})");
        // Flag and folder must be set before the scan, which reads both. The text field is filled
        // after it, because the scan may cut a slash from videoFolder.
        isStreamAssetFileFolder = isStreemFolder;
        videoFolder = folder;
        ScanVideoFile();
        folderInputField?.Text = videoFolder;
    }

    public void ScanVideoFile()
    {
        if (isStreamAssetFileFolder && streamAssetVideoFiles.Count > 0)
        {
            Log.Info($"ScanVideoFile. use streamAssetVideoFiles , count:({streamAssetVideoFiles.Count})");
            // Copied, because a later folder scan clears videoFiles and would otherwise empty the
            // gathered list too.
            videoFiles = [.. streamAssetVideoFiles];
        }
        else
        {
            ScanVideoFiles(videoFiles, ref videoFolder, videoFormats);
        }

        FreshButtonText();
    }

    public void ScanStreamAssetVideoFiles()
    {
        // A local copy takes the trimmed path, so videoFolder keeps its value.
        var folder = AssetFolder;
        ScanVideoFiles(streamAssetVideoFiles, ref folder, videoFormats);
    }

    public void FreshButtonText()
    {
        // With three buttons and two files the third button reads "Null"; files beyond the last
        // button are not shown.
        foreach (var (index, button) in buttons.Index())
            button.Object.GetBelow<Label>()?.Text = videoFiles.ElementAtOrDefault(index) ?? "Null";
    }

    /// <summary>
    /// Only remembers the folder; the list changes at the next scan, and isStreamAssetFileFolder
    /// keeps its value.
    /// </summary>
    public void FoldEndEditor(string text) => videoFolder = text;

    public void OnPlayVideoButtonClick(Button button)
    {
        var index = buttons.IndexOf(button);
        // Covers a button without a file and also an unknown button: IndexOf then gives -1, for
        // which ElementAtOrDefault returns null.
        if (videoFiles.ElementAtOrDefault(index) is not { } file)
        {
            Log.Info($"OnPlayVideoButtonClick. error button Index:({index}/{videoFiles.Count}): ");
            return;
        }

        Log.Info($"OnPlayVideoButtonClick. Index:({index}/{videoFiles.Count}): ({file}): "
            + $"TempError:({videoFolder}/{file})");
        LoadVideo(Path.Combine(videoFolder, file));
    }
}
