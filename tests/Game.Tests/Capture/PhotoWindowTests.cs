/*
 * Plays a level in a real window, grabs the screen just before the photo key is pressed, then
 * saves the photo and decodes the saved file. Three small squares of both pictures are compared
 * through their mean colours. Two must match, while the one beside the photo button must differ,
 * because the display belongs to the screen and not to the picture.
 */
using Kerbjumper.Dev.Rig;
using Kerbjumper.Dev.Windowing;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using MobileScreenshot;

namespace Kerbjumper.Game.Tests.Capture;

/// <summary>A photo taken in a level, through the real renderer.</summary>
public sealed class PhotoWindowTests
{
    [Fact]
    public void ALevelsPhotoIsUprightAndFreeOfTheDisplay()
    {
        using var window = new RigWindow(new Vector2(800, 600)) { ShowsGlimpses = false };
        using var game = new GameRig(window.Showing(new RigOptions()));
        game.Open("ingame");
        var rule = game.Find<CarParkGameRule>();
        game.Until(() => rule.gameState == CarParkGameRule.GameState.running, 60);
        game.Wait(3);
        var button = game.Find("Take photo").Transform.Position;
        // The square starts 12 pixels left of and 20 below the button's position, so it covers
        // display on the screen and scenery in the photo.
        var place = (X: (int)button.X - 12, Y: (int)button.Y - 20);
        var screen = Screen.Capture();
        game.Tap(Key.P);
        game.ClickWhenReady("Save");
        game.Wait(2);

        var photo = Texture.Decode(File.ReadAllBytes(Assert.Single(MobileScreenshotManager.LoadScreenshotPaths())))!;
        Assert.Equal(screen.Size, photo.Size);
        Assert.InRange(Difference(screen, photo, 400, 230), 0, 0.1f);
        Assert.InRange(Difference(screen, photo, 600, 400), 0, 0.1f);
        Assert.InRange(Difference(screen, photo, place.X, place.Y), 0.1f, 2);
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>Between the mean colours of a small square, so that the file's compression does not count.</summary>
    private static float Difference(Texture one, Texture other, int left, int bottom)
    {
        const int Side = 12;
        var sum = Enumerable.Range(0, Side * Side)
            .Select(index => (X: left + index % Side, Y: bottom + index / Side))
            .Select(pixel => (one.GetPixel(pixel.X, pixel.Y) - other.GetPixel(pixel.X, pixel.Y)).ToVector())
            .Aggregate(Vector4.Add);
        // Differences are summed with their signs, so noise cancels out. Four channels that each
        // differ by 1 give 2, the upper limit used above.
        return sum.Length() / (Side * Side);
    }
}
