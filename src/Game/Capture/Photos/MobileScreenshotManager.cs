/*
 * Holds the settings of the photo feature and the gallery's list of records, and opens, closes and
 * empties the gallery. Show reads the stored paths afresh, matches them with the records in
 * dataList and hands the result to scrollViewCanvas. ClearAllScreenshots deletes the files and, if
 * the gallery is open, empties it too. OnCreated runs Init, which hides both views until something
 * shows them.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace MobileScreenshot;

/// <summary>
/// The one entry to the photo feature: it takes and stores photos, and opens the preview and the gallery.
/// </summary>
public sealed partial class MobileScreenshotManager : Script
{
    private static MobileScreenshotManager? _instance;

    public MobileScreenshotAutoShow screenshotAutoShow = null!;
    public Texture? screenshotLogo;
    public float screenshotLogoAlpha = 1;
    public int screenshotLogotAnchor = TextureUtility.LowerRight;
    public bool addLogo = true;
    public bool limitScreenshotSize = true;

    /// <summary>Only its longer side counts: a photo keeps the shape of the screen.</summary>
    public Vector2 screenshotTargetSize = new(1920, 1080);

    public List<string> screenshotFilePathList = [];
    public List<ScreenshotData> dataList = [];
    public MobileScreenshotScrollView scrollViewCanvas = null!;
    public ScreenshotData currnetScreenshotData = new();
    public string pictureFormat = "jpg";

    /// <summary>Set from the start of a capture until its preview has closed.</summary>
    public bool inProcess;

    private Button? screenshotButton;
    private bool initFlag;

    /// <summary>
    /// Uses the cached manager while it is live, then one found in the scene, and spawns one only
    /// when neither exists.
    /// </summary>
    public static MobileScreenshotManager Instance => _instance.IsLive()
        ? _instance
        : _instance = Stage.Find<MobileScreenshotManager>()
            ?? Assets.Spawn(nameof(MobileScreenshotManager))!.Require<MobileScreenshotManager>();

    public static string GetShortTypeName<T>() => typeof(T).Name;

    public void Reset() => Object.Name = GetShortTypeName<MobileScreenshotManager>();

    public void Init()
    {
        // A second run would hide a gallery or preview that is open by then.
        if (initFlag)
            return;

        scrollViewCanvas.Object.SetActive(false);
        screenshotAutoShow.Object.SetActive(false);
        initFlag = true;
    }

    /// <summary>Opens the gallery at a photo; the newest is 0.</summary>
    public void Show(int index)
    {
        MobileScreenshotBrowerButton.ClearElementCount();
        screenshotFilePathList = LoadScreenshotPaths();
        // ToDictionary throws on a repeated key, so no two records in dataList may share a path.
        var known = dataList.ToDictionary(data => data.path);
        // Remove hands back a known record, with any picture it has loaded, and takes it out of
        // the dictionary. With records a and b and paths c and a, c is new, a is kept, and b is
        // left over to be disposed.
        dataList = screenshotFilePathList.ConvertAll(path => known.Remove(path, out var data) ? data : new(path));
        foreach (var gone in known.Values)
            gone.Dispose();

        scrollViewCanvas.Load(dataList, index);
        scrollViewCanvas.Object.SetActive(true);
    }

    public void Hide()
    {
        scrollViewCanvas.Object.SetActive(false);
        if (scrollViewCanvas.setTimeScale)
            TimeManager.scale = 1;
    }

    /// <summary>What a player's button calls: photos cannot be brought back.</summary>
    public void AskToClearAllScreenshots() => MessageBox.ShowYesNoDialog(
        "Delete all your photos?\nThis cannot be undone.",
        "DELETE",
        () =>
        {
            MessageBox.Instance().CloseMessageBox();
            ClearAllScreenshots();
        },
        "KEEP",
        null);

    public void ClearAllScreenshots()
    {
        try
        {
            // The first file that fails ends the loop; for an error that the filter accepts, the
            // steps below still run.
            LoadScreenshotPaths().ForEach(File.Delete);
        }
        catch (Exception error) when (FileErrors.Includes(error))
        {
            Log.Error($"Clear Screenshot Error : {error.Message}");
        }

        // With the gallery closed the records stay in dataList until the next Show, which disposes
        // those whose paths are no longer listed.
        if (scrollViewCanvas.Object.ActiveSelf)
        {
            dataList.ForEach(data => data.Dispose());
            dataList.Clear();
            scrollViewCanvas.Load(dataList, -1);
        }

        MobileScreenshotBrowerButton.ClearElementCount();
    }

    /// <summary>
    /// The records' own operator compares paths, so a different record of the same file matches
    /// too.
    /// </summary>
    public bool CheckPreloadScreenshotFlag(List<MobileScreenshotElement> preloadList, ScreenshotData? data) =>
        preloadList.Exists(page => page.data == data);

    protected override void OnCreated() => Init();
}
