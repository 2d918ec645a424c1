/*
 * Sets up a yard with a car, two cameras and a desk of buttons that take photographs in three
 * ways. Build gives the cameras to one MobileScreenshotDemo, and Desk fills in that component's
 * label and buttons while binding them to its methods. The Photos and Clear buttons bypass the
 * demo: one opens the gallery, the other asks before clearing.
 */
using Kerbjumper.Content.Cars;
using Kerbjumper.Content.Ingame;
using Kerbjumper.Content.Kit;
using Kerbjumper.Content.Photos;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;
using MobileScreenshot;

namespace Kerbjumper.Content.Demos;

/// <summary>
/// The scene "PhotoDemo": a car to photograph as the screen shows it, through one camera or through two.
/// </summary>
public static class PhotoDemo
{
    public static void Register() => DemoScenes.Register("PhotoDemo", Build);

    private static void Build(Scene scene)
    {
        var yard = DemoYard.Build(new Vector3(8, 3.6f, 9), new Vector3(11, 221, 0));
        // Looks straight down from a height of 8 and draws into a small inset, from 0.76 to 0.98
        // across and 0.68 to 0.97 up. Its depth of 1 places it over the main view.
        var overhead = new SceneObject("Overhead camera").At(Vectors.Up * 8, Vectors.Right * 90)
            .Add(new Camera { Depth = 1, Viewport = new Rect(0.76f, 0.68f, 0.22f, 0.29f) });
        // Order matters here: the "One camera" button asks for index 0, the yard's camera.
        var demo = new MobileScreenshotDemo { cameraList = [yard.GetBelow<Camera>()!, overhead] };
        var car = PlayerCars.BuildForShow(Fleet.Cars[0]);
        scene.Add(yard, overhead.Object, car, Desk(demo).With(demo, new TextureUtility()));
    }

    private static SceneObject Desk(MobileScreenshotDemo demo)
    {
        demo.timeText = HudParts.Shout("Time", "", 28).Place(Anchor.Top, 0, -18, 300, 44).Require<Label>();
        demo.screenshotUIButton = Shutter("Screen", -2, demo.GetScreenshot);
        demo.screenshotSingleCameraButton = Shutter("One camera", -1, () => demo.GetScreenshotWithSingleCamera(0));
        demo.screenshotCameraListButton = Shutter("Both", 0, demo.GetScreenshotWithCameraList);
        return Ui.Canvas(
            "Canvas",
            demo.timeText.Object,
            demo.screenshotUIButton.Object,
            demo.screenshotSingleCameraButton.Object,
            demo.screenshotCameraListButton.Object,
            InRow("Photos", Icons.Gallery, 1, null).OpensTheGallery(),
            InRow("Clear", Icons.Trash, 2, () => ClearAllQuestion.Ask(MobileScreenshotManager.Instance)).Danger());
    }

    private static Button Shutter(string text, int slot, Action action) =>
        InRow(text, Icons.Photo, slot, action).SoundsLikeAShutter().Require<Button>();

    /// <summary>
    /// Slots count from the middle in steps of 250, so slot -2 stands at -500 and slot 2 at 500.
    /// </summary>
    private static SceneObject InRow(string text, Sprite icon, int slot, Action? action) =>
        Ui.Button(text, text, icon, action).Place(Anchor.Bottom, slot * 250, 18);
}
