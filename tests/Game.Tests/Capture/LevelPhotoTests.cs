/*
 * Checks that the photo keys and the pause panel of a running level do not disturb each other's
 * hold on the game's time. The constructor brings the level to the point where the player has
 * control. Press then plays a series of keys, and the tests compare the number of photos, the
 * clock's scale and whether "Resume" can be reached.
 */
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using MobileScreenshot;

namespace Kerbjumper.Game.Tests.Capture;

/// <summary>The photo keys in a level, where the pause panel stops and starts the game as well.</summary>
public sealed class LevelPhotoTests : IDisposable
{
    private readonly GameRig game = new();
    private readonly CarParkGameRule rule;

    public LevelPhotoTests()
    {
        Screen.Size = new Vector2(640, 360);
        game.Open("ingame");
        rule = game.Find<CarParkGameRule>();
        game.Until(() => rule.gameState == CarParkGameRule.GameState.running);
        game.Wait(1);
    }

    private static int PhotoCount => MobileScreenshotManager.LoadScreenshotPaths().Count;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EscapeLeavesThePreviewAndTheGalleryWithoutPausing()
    {
        // Enter keeps the first photo, Escape drops the second, and G opens the gallery: one photo
        // is left and time stands still.
        Press(Key.P, Key.Enter, Key.P, Key.Escape, Key.G);
        Assert.Equal((1, 0f), (PhotoCount, Clock.Scale));
        Press(Key.Escape);
        Assert.Equal(1, Clock.Scale);
        Assert.Null(GameRig.Reachable("Resume"));
    }

    [Fact]
    public void ThePhotoKeysDoNothingUnderThePausePanelOrOnceTheLevelIsOver()
    {
        // The first Escape pauses and the last one resumes, so P and G in between must have done
        // nothing.
        Press(Key.Escape, Key.P, Key.G, Key.Escape);
        Assert.Equal((0, 1f), (PhotoCount, Clock.Scale));
        rule.time = 0.1f;
        game.Wait(0.2f);
        Press(Key.P, Key.G);
        Assert.Equal(0, PhotoCount);
        Assert.Null(Stage.Find<MobileScreenshotScrollView>());
    }

    [Theory]
    [InlineData(Key.P)]
    [InlineData(Key.G)]
    public void LosingTheFocusOverAPhotoNeverLeavesTheGameRunningUnderThePausePanel(Key key)
    {
        Press(key);
        Application.HasFocus = false;
        game.Wait(0.5f);
        Application.HasFocus = true;
        Press(Key.Escape);

        // Either outcome is accepted as long as both sides agree: time stands under the panel and
        // runs without it.
        Assert.Equal(GameRig.Reachable("Resume") == null ? 1 : 0, Clock.Scale);
    }

    private void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            game.Tap(key);
            // Two seconds let a preview or panel finish before the next key arrives.
            game.Wait(2);
        }
    }
}
