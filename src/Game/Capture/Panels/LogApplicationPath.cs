/*
 * Prints folder paths and copies the listed asset files, one after another, into the promotion
 * cache. The copying runs as a routine that waits for each read, hands the bytes to Store and
 * reports the outcome before it goes on to the next file. All reports pass through AsppendInfo,
 * which adds the time and writes to the text field, or to the error log when there is no field.
 */
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Services;
using Kerbjumper.Platform.Web;
using Plexar;

namespace MobileScreenshot;

/// <summary>A diagnostics panel: it lists the game's folders and copies asset files into the promotion cache.</summary>
public sealed class LogApplicationPath : Script
{
    /// <summary>
    /// 256 * 1,048,576 = 268,435,456 bytes, handed to each read as its limit.
    /// </summary>
    private const int LargestItem = 256 << 20;

    public string timeFormat = "{0}";
    public Label? timeText;
    public TextField? infoText;

    /// <summary>Names of files in the asset folder.</summary>
    public List<string> ItemPaths = [];

    public static string CachesDir => PromotCache.CachesDir;

    /// <summary>
    /// Without the closing separator, names can be joined with a slash, and Store can also
    /// recognise a cache folder that is this very folder.
    /// </summary>
    private static string AssetFolder => Path.TrimEndingDirectorySeparator(Assets.FilePath(""));

    /// <returns>The file's path, also when it was there already; an empty text when it could not be written.</returns>
    public static string SaveFileToCachesDir(string fileName, byte[] data) =>
        PromotCache.SaveFileToCachesDir(fileName, data, overrideFile: false);

    public void OpenCacheFolder() => Links.OpenFolder(CachesDir);

    public void LogApplicationPathInfo()
    {
        // One entry, so that the five folders share one time.
        infoText?.Text = "";
        AsppendInfo(
            $"CachesDir:             \n  {CachesDir}"
            + $"\ndataPath:           \n  {AppContext.BaseDirectory}"
            + $"\ntemporaryCachePath: \n  {Application.CacheFolder}"
            + $"\npersistentDataPath: \n  {Application.FilesFolder}"
            + $"\nstreamingAssetsPath:\n  {AssetFolder}");
    }

    public void AsppendInfo(string info)
    {
        var line = $"{info} ->Time  {Clock.RealTime}";
        if (infoText == null)
            Log.Error(line);
        else
            infoText.Text += $"\n{line}";
    }

    public void TryToCacheItem() => StartRoutine(WriteItemToCache(ItemPaths));

    /// <summary>
    /// Walks the caller's own list across several frames, so the list must not change until the end
    /// line is printed; a change would make the loop throw. A failed read is reported and the next
    /// file still gets its turn.
    /// </summary>
    public IEnumerator<Wait> WriteItemToCache(List<string> ItemPaths)
    {
        AsppendInfo($"Start ToCache Item Count:{ItemPaths.Count}");
        foreach (var name in ItemPaths)
        {
            var path = $"{AssetFolder}/{name}";
            AsppendInfo($"WriteItemToCache:  {name}");
            AsppendInfo($"WriteItemToCache:  {(Application.IsAuthoring ? "file://" : "")}{path}");
            using var download = WebRequest.ReadFile(path, LargestItem);
            yield return download.Completion;
            AsppendInfo(download.Error == "" ? Store(name, download.Bytes) : $"Download Error:{download.Error}");
            yield return Wait.EndOfFrame;
        }

        AsppendInfo($"End ToCache Item Count:{ItemPaths.Count}");
        yield return Wait.EndOfFrame;
    }

    public void Reload() => Stage.Load(Stage.Active.Name);

    public void Quit()
    {
        if (!Application.IsAuthoring)
            Application.Quit();
    }

    protected override void OnFrame() => timeText?.Text = string.Format(timeFormat, Clock.RealTime);

    /// <returns>The line that says how it went.</returns>
    private static string Store(string name, byte[] bytes)
    {
        // A cache path that contains the asset path, such as /a/b/cache with /a/b, is skipped, and
        // nothing is written there.
        if (CachesDir.Contains(AssetFolder))
            return "Ignore Same streamingAssetsPath:";

        var saved = SaveFileToCachesDir(name, bytes);
        return saved == "" ? $"Write ToCache File Error:{name} could not be written." : $"Write ToCache File :{saved}";
    }
}
