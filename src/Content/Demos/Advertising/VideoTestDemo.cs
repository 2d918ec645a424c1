/*
 * Builds a page for driving the video player by hand: choosing a folder and file, watching the
 * picture and using the controls. One MedaiPlayerTestDemo sits at the centre; it is given the
 * players, the state label and the file buttons first, and its remaining fields are filled by out
 * arguments while the page is laid out. It is attached to the page at the end.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Ads;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Video;
using Plexar;

namespace Kerbjumper.Content.Demos;

/// <summary>The desk for trying the promotion video player on files from a folder.</summary>
internal static class VideoTestDemo
{
    private const int FileSlots = 5;

    public static SceneObject Build()
    {
        // Shared on purpose: the promotion player gets it as its image, and the Screen group below
        // shows it.
        var picture = new TextureImage { PreserveAspect = true };
        // The state label is made here without a place; the Picture column later puts its object
        // into a row.
        var demo = new MedaiPlayerTestDemo
        {
            scrMedia = new VideoPlayer(),
            videoPlayer = new PromotVideoPlayer { videoRawImage = picture },
            stateInfoText = Ui.Caption("State", "", 16).Require<Label>(),
        };
        // Collected into an array because it is read twice, for the buttons and for the column. A
        // lazy query would make new objects on the second pass, and the demo would hold buttons
        // that are not on the page.
        SceneObject[] slots = [.. Enumerable.Range(0, FileSlots).Select(slot => DemoUi.Action($"File {slot}", null))];
        // In slot order, File 0 to File 4. The buttons have no action of their own, so whatever a
        // click does is up to the demo.
        demo.buttons = [.. slots.Select(slot => slot.Require<Button>())];

        return DemoUi.Page(
            "VIDEO PLAYER DESK",
            DemoUi.Column(
                "Files",
                [
                    DemoUi.Field("Folder", "", out demo.folderInputField),
                    DemoUi.Action("Scan this folder", demo.ScanVideoFile),
                    DemoUi.Action("Promotion cache", demo.ChangeToCacheDir),
                    DemoUi.Action("Game assets", demo.ChangeToStreamFolder),
                    .. slots,
                ]),
            DemoUi.Column(
                "Picture",
                2,
                DemoUi.Row(Ui.Group("Screen").With(picture, demo.scrMedia, demo.videoPlayer), 310),
                DemoUi.Row(demo.stateInfoText.Object, 64),
                DemoUi.Field("File", "", out demo.videoFileInputField),
                DemoUi.Readout("Sound", out demo.infoText)),
            DemoUi.Column(
                "Controls",
                DemoUi.Action("Load", demo.LoadVideo),
                DemoUi.Action("Play", demo.Play),
                DemoUi.Action("Pause", demo.Pause),
                DemoUi.Action("Stop", demo.Stop),
                DemoUi.Action("Unload", demo.UnLoad),
                DemoUi.Action("Loop on or off", demo.ToggleInverseLoop),
                DemoUi.Action("Next speed", demo.NextSpeed),
                DemoUi.Action("Normal speed", demo.NormalSpeed),
                DemoUi.Switch("Mute", null, out demo.videoSoundMute)))
            .With(demo);
    }
}
