/*
 * Covers the life of a photo: taking it, the preview that stops the game, saving or discarding,
 * the badge's count, and browsing and clearing in the gallery. The constructor opens the demo
 * scene, and the static shortcuts reach its manager, gallery and photo folder. Tests about taking
 * photos click the shutters, while those about browsing put small files in place with StorePhotos
 * before opening the gallery. The last tests use the diagnostics scene instead.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;
using MobileScreenshot;

namespace Kerbjumper.Game.Tests.Capture;

/// <summary>Taking, keeping and browsing photos, on the demo's buttons.</summary>
public sealed class PhotoTests : RigTests
{
    public PhotoTests()
    {
        Screen.Size = new Vector2(640, 360);
        game.Open("PhotoDemo");
    }

    private static MobileScreenshotManager Manager => MobileScreenshotManager.Instance;

    private static MobileScreenshotScrollView Gallery => Manager.scrollViewCanvas;

    private static string Folder => MobileScreenshotManager.GetScreenshotFolder();

    /// <summary>
    /// Asks for the paths anew at each use, so an index may mean another photo after one is added
    /// or deleted.
    /// </summary>
    private static List<string> Photos => MobileScreenshotManager.LoadScreenshotPaths();

    [Theory]
    [InlineData("Screen", "Save", 1)]
    [InlineData("One camera", "Discard", 0)]
    [InlineData("Both", "Save", 1)]
    public void APhotoPausesTheGameUntilItIsSavedOrDiscarded(string shutter, string answer, int kept)
    {
        game.Click(shutter);
        game.Wait(1);
        Assert.Equal(0, Clock.Scale);
        // The file is on disk as soon as the preview is up. "Discard" therefore has to delete it
        // again.
        Assert.Matches(@"Kerbjumper.\d{14}\.jpg$", Assert.Single(Photos));
        // While a photo is waiting for its answer, another request is turned down with null.
        Assert.Null(Manager.GetScreenshot(Camera.Main, null));

        game.Click(answer);
        game.Wait(2);
        Assert.Equal(1, Clock.Scale);
        Assert.Equal(kept, Photos.Count);
        Assert.Equal($"{kept}", game.Find("Badge/Count").Require<Label>().Text);
        // The badge is scaled by the count, so at 0 it shrinks to nothing and at 1 it has its full
        // size.
        Assert.Equal(new Vector3(kept), game.Find("Badge").Transform.LocalScale);

        // The next photo finds the button on again, and the print back in its place.
        game.Click(shutter);
        game.Wait(0.1f);
        Assert.Equal(Vector3.One, game.Find("Print").Transform.LocalScale);
        Assert.Equal(Screen.Width / 2f, game.Find("Print").Transform.Position.X, tolerance: 1);
    }

    [Fact]
    public void PhotosOfOneSecondAreAllKeptNewestFirstEachAtTheWindowsSize()
    {
        // Without the preview the manager is free again at once, so a second photo can follow
        // within the same second and time never stops.
        Manager.screenshotAutoShow.enableAutoShow = false;
        var first = Manager.GetScreenshot(Camera.Main, null)!;
        Screen.Size = new Vector2(403, 300);
        var second = Manager.GetScreenshot(Camera.Main, null)!;

        Assert.Equal([second.path, first.path], Photos);
        // Each side is rounded down to a multiple of 8: 403 becomes 400 and 300 becomes 296.
        Assert.Equal(new Vector2(400, 296), ScreenshotData.LoadTextureByIO(second.path)!.Size);
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData(640, 360, 828, 478)]
    [InlineData(300, 600, 250, 478)]
    [InlineData(1200, 48, 828, 60)]
    public void ThePrintTakesItsPhotosShapeAndTheWholeRoomWhenThePictureIsMissing(
        int screenWidth, int screenHeight, float printWidth, float printHeight)
    {
        // The picture fits into 800 by 450 and the print adds 28 each way. A window of 300 by 600
        // gives a photo of 296 by 600, which fits at 222 by 450, so the print is 250 by 478. At
        // 1200 by 48 the width is the limit: 800 by 32 becomes 828 by 60.
        Screen.Size = new Vector2(screenWidth, screenHeight);
        Manager.GetScreenshot(Camera.Main, null);
        game.Step();
        var print = game.Find("Print").Frame;
        Assert.Equal(printWidth, print.Width, tolerance: 0.01f);
        Assert.Equal(printHeight, print.Height, tolerance: 0.01f);

        // No file has this name, so there is no shape to follow and the print takes the full 828
        // by 478.
        Manager.screenshotAutoShow.ShowWithCheck(new ScreenshotData(Folder + "gone.jpg"));
        game.Step();
        Assert.Equal(new Vector2(828, 478), print.Size);
    }

    [Theory]
    [InlineData("png/a.jpg", 0xFF)]
    [InlineData("a.png", 0x89)]
    public void TheExtensionPicksTheFormat(string name, byte firstByte)
    {
        // The folder called "png" must not sway the choice: only the ending of the file name
        // counts.
        var photo = MobileScreenshotManager.TextureToFile(new Texture(8, 8), Folder + name);
        // JPEG files begin with the byte 0xFF and PNG files with 0x89.
        Assert.Equal(firstByte, File.ReadAllBytes(photo.path)[0]);
    }

    [Theory]
    [InlineData("Screen")]
    [InlineData("Both")]
    public void AFailedSaveIsLoggedAndTheGameGoesOn(string shutter)
    {
        // A file in the folder's place makes the save fail. The speed of 0.5 shows that the
        // earlier value comes back and not simply 1.
        BlockWithAFile(Folder);
        TimeManager.scale = 0.5f;
        game.Click(shutter);
        game.Wait(0.2f);

        Assert.Contains(game.LogEntries, entry => entry.Level == LogLevel.Error);
        Assert.Equal(0.5f, Clock.Scale);
        // If this stayed set after the failure, no further photo could be taken.
        Assert.False(Manager.inProcess);
    }

    [Fact]
    public void ClearingAsksFirstAndSparesTheSavedGameInASharedFolder()
    {
        // With the usual folder blocked, the photos land in the data folder beside the saved game,
        // which clearing must leave alone.
        BlockWithAFile(Path.Join(game.DataFolder, Application.ProductName));
        var savedGame = Path.Join(game.DataFolder, "settings.json");
        File.WriteAllText(savedGame, "{}");
        StorePhotos(2);
        Assert.True(game.HasLogged("Access Denied!"));

        game.Click("Photos");
        // Both keys close the question without deleting, as the count of two photos further down
        // confirms.
        foreach (var key in new[] { Key.Enter, Key.Escape })
        {
            game.ClickWhenReady("Delete all");
            game.Tap(key);
            game.Step();
            Assert.Null(Stage.Find<MessageBox>());
        }

        game.ClickWhenReady("Delete all");
        game.ClickWhenReady("No");
        Assert.Equal(2, Photos.Count);
        game.ClickWhenReady("Delete all");
        game.ClickWhenReady("Yes");

        Assert.Empty(Photos);
        Assert.True(File.Exists(savedGame));
        Assert.Equal("0 / 0", Gallery.pageIndexText!.Text);
        Assert.True(Gallery.emptyListTip!.IsActive);
    }

    [Theory]
    [InlineData(Key.Right, 1)]
    [InlineData(Key.Left, -1)]
    public void TheGalleryLoopsForEverAndHoldsOnlyNearbyPictures(Key key, int step)
    {
        const int Count = 13;
        StorePhotos(Count);
        game.Click("Photos");
        game.Step();
        Assert.Equal("01 / 13", Gallery.pageIndexText!.Text);

        // Six full rounds, 78 turns, cross the seam between last and first photo several times.
        for (var turn = 1; turn <= 6 * Count; turn++)
        {
            game.Tap(key);
            game.Wait(0.3f);
            // Wraps the number of turns into 0 to 12: one turn left is -1, which gives 12 and the
            // counter "13 / 13", and 14 turns right give 1 and "02 / 13".
            var index = MobileScreenshotScrollView.RepeatIndex(turn * step, Count);
            var shown = Assert.Single(Gallery.screenshotElementList, view => view.ShowedFlag);
            Assert.Equal($"{index + 1:D2} / 13", Gallery.pageIndexText.Text);
            Assert.Equal(Photos[index], shown.data!.path);
            Assert.NotNull(shown.data.sprite);
            // Pictures are held for the shown page and its neighbours only, so memory does not
            // grow with the number of photos.
            Assert.InRange(Manager.dataList.Count(data => data.tex != null), 3, 5);
        }

        game.Click("Close");
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData(-150, 0)]
    [InlineData(-300, 1)]
    [InlineData(300, -1)]
    public void ADragSettlesOnTheNearestPage(float pixels, int page)
    {
        StorePhotos(3);
        game.Click("Photos");
        game.Drag("Window", new Vector2(pixels, 0));
        game.Wait(0.5f);
        // Pages lie pageDistance apart and move left as the number rises. A drag of 150 pixels
        // springs back to page 0, 300 to the left settles on page 1, and 300 to the right on page
        // -1, which the loop allows.
        Assert.Equal(-page * Gallery.pageDistance, Gallery.PagePosition);
    }

    [Fact]
    public void EachNotchOfTheWheelTurnsOnePage()
    {
        StorePhotos(3);
        game.Click("Photos");
        var counters = new List<string>();
        // One notch down goes from the first photo to the second, one up returns, and the next one
        // up wraps round to the third.
        foreach (var notches in new[] { -1, 1, 1 })
        {
            game.Scroll("Window", notches);
            game.Wait(0.3f);
            counters.Add(Gallery.pageIndexText!.Text);
        }

        Assert.Equal(["2 / 3", "1 / 3", "3 / 3"], counters);
    }

    [Fact]
    public void WithoutItsLoopTheGalleryStopsAtBothEnds()
    {
        StorePhotos(3);
        Gallery.loop = false;
        // The loop is turned off before the gallery opens. Left on the first page and Right on the
        // last must then leave the target where it is.
        Manager.Show(0);
        foreach (var (key, page) in new[] { (Key.Left, 0), (Key.Right, 1), (Key.Right, 2), (Key.Right, 2) })
        {
            game.Wait(0.5f);
            game.Tap(key);
            // The target changes with the key itself, so it is checked before the page has moved.
            // The wait at the top of the next round lets it arrive.
            Assert.Equal(page, Gallery.TargetDataIndex);
        }
    }

    [Fact]
    public void ADelayedPreviewComesThoughTheGameIsPaused()
    {
        Manager.screenshotAutoShow.delayShow = 1;
        game.Click("Screen");
        // Halfway through the delay there is no print yet. The delay must not be measured in game
        // time, which stands still by then.
        game.Wait(0.5f);
        Assert.Null(Stage.Find("Print"));
        game.ClickWhenReady("Save");
        game.Until(() => !Manager.inProcess);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void ADamagedPhotoThatReplacedAnotherShowsAsAnEmptyPage()
    {
        StorePhotos(1);
        // Opening and closing once makes the gallery load its list. The swap below keeps the count
        // at one, so the gallery has to notice the new path and not just the number.
        game.Click("Photos");
        game.Click("Close");
        File.Delete(Photos[0]);
        File.WriteAllText(Folder + "damaged.jpg", "no picture");
        game.Click("Photos");
        game.Wait(1);

        Assert.Equal("damaged.jpg", Gallery.currentData.shotFileName);
        Assert.Equal(Gallery.elementEmptyColor, Gallery.currentElement!.image.Colour);
        // A damaged file may be reported a few times but not on every frame it is shown.
        Assert.InRange(game.LogEntries.Count(entry => entry.Message.Contains("damaged.jpg")), 1, 3);
    }

    [Fact]
    public void APhotoDeletedWhileTheGalleryIsOpenShowsAsAnEmptyPageWithoutAComplaint()
    {
        StorePhotos(8);
        game.Click("Photos");
        game.Step();
        // In a loop of eight, index 4 is the farthest from the first page, so its picture has not
        // been loaded yet. The path is kept because the list shifts once the file is gone.
        var gone = Photos[4];
        File.Delete(gone);
        // Entries up to here are skipped below, so only complaints made while turning the pages
        // count.
        var logged = game.LogEntries.Count;
        for (var turn = 0; turn < 4; turn++)
        {
            game.Tap(Key.Right);
            game.Wait(0.3f);
        }

        Assert.Equal(gone, Gallery.currentData.path);
        Assert.Null(Gallery.currentData.sprite);
        Assert.Equal(Gallery.elementEmptyColor, Gallery.currentElement!.image.Colour);
        Assert.DoesNotContain(game.LogEntries.Skip(logged), entry => entry.Message.Contains(Path.GetFileName(gone)));
    }

    [Fact]
    public void ASaveBeforeAnyGalleryButtonHasStartedAddsToTheStoredCount()
    {
        game.Restart();
        MobileScreenshotBrowerButton.FreshElementCount(3);
        game.Restart();
        // After the restart no button has set the count, so the method must start from the stored
        // 3 and not from 0.
        MobileScreenshotBrowerButton.AddElementCount(1);
        Assert.Equal(4, MobileScreenshotBrowerButton.GetElementCount());
    }

    [Fact]
    public void TheAutomaticPreviewKeepsEachPhotoAndAnEarlierFlightLeavesTheNextPreviewOpen()
    {
        Manager.screenshotAutoShow.autoHide = true;
        game.Click("Both");
        game.Until(() => !Manager.inProcess);
        // The second photo is taken while the first picture still flies to the button. When that
        // flight ends, it must neither close the new preview nor start time again.
        game.Click("Both");
        game.Wait(1.5f);
        Assert.Equal(0, Clock.Scale);

        game.Wait(3);
        Assert.Equal(1, Clock.Scale);
        // Both photos are counted, although their flights overlapped with the previews.
        Assert.Equal(2, MobileScreenshotBrowerButton.GetElementCount());
    }

    [Fact]
    public void AFlightThatOutlastsTheAutomaticPreviewLeavesTheGameAsItFindsIt()
    {
        Manager.screenshotAutoShow.autoHide = true;
        game.Click("Both");
        game.Until(() => !Manager.inProcess);
        Assert.Equal(1, Clock.Scale);

        // Paused by something else while the picture is still on its way to the button.
        TimeManager.scale = 0;
        // Long enough for the flight to end. Its arrival must raise the count without setting the
        // time scale back to 1.
        game.Wait(2);

        Assert.Equal(0, Clock.Scale);
        Assert.Equal(1, MobileScreenshotBrowerButton.GetElementCount());
    }

    [Fact]
    public void DiagnosticsTellACachedFileFromAMissingOneAndAFailedWrite()
    {
        game.Open("Diagnostics");
        var panel = game.Find<LogApplicationPath>();
        // One item for each outcome, in this order: a file that is copied, one that does not
        // exist, and one whose write fails.
        panel.ItemPaths = ["game_data.json", "absent.bin", "art/logo.svg"];
        game.Click("Fill the cache");
        game.Until(() => panel.infoText!.Text.Contains("End ToCache Item Count:3"));

        Assert.True(File.Exists(LogApplicationPath.CachesDir + "game_data.json"));
        // The option (?s) lets the dots cross line breaks, so the three messages must appear in
        // this order across the whole text.
        Assert.Matches("(?s)Write ToCache File :.*Download Error:.*Write ToCache File Error:", panel.infoText!.Text);
    }

    [Fact]
    public void TheFoldersAreListedAsOneEntry()
    {
        game.Open("Diagnostics");
        game.Click("List the folders");
        var text = game.Find<LogApplicationPath>().infoText!.Text;

        Assert.StartsWith($"\nCachesDir:             \n  {LogApplicationPath.CachesDir}\ndataPath:", text);
        Assert.Contains($"\npersistentDataPath: \n  {Application.FilesFolder}\nstreamingAssetsPath:\n  ", text);
        // The text is cut at each time mark and the piece before the first one is dropped. One
        // remaining piece means one mark, and so one entry.
        Assert.Single(text.Split(" ->Time  ")[1..]);
    }

    private static void StorePhotos(int count)
    {
        // Names are asked for one at a time, after the previous file exists, so photos of the same
        // second still get names of their own.
        for (var number = 0; number < count; number++)
            MobileScreenshotManager.TextureToFile(new Texture(16, 9), MobileScreenshotManager.GetFullFileName("jpg"));
    }

    /// <summary>Makes a folder unusable even for a user whom no permission stops.</summary>
    private static void BlockWithAFile(string folder)
    {
        // Delete without its recursive option only removes an empty folder, so this has to run
        // before any photo is stored there.
        if (Directory.Exists(folder))
            Directory.Delete(folder);
        // A path that ends in a separator cannot name a file, hence the trimming. Once the file is
        // there, no folder of that name can be created.
        File.WriteAllText(Path.TrimEndingDirectorySeparator(folder), "");
    }
}
