/*
 * Plays a three-picture film and checks its passes, its ending and what stays on screen.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Tests.UI;

public sealed class SpriteSequenceTests : RigTests
{
    /// <summary>
    /// The loop count means extra passes, so 2 gives three in all, with one finish. A time scale of
    /// 0 must not hold the film up.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(2, false, 0)]
    public void APlayShowsItsPassesAndFinishesOnceEvenInAPause(int extraPasses, bool finishShow, float timeScale)
    {
        var film = SceneObject.Spawn("Film").Holding(Ui.Picture("Picture").With(new UiAnimation
        {
            lSprites = [Icons.Coin, Icons.Lock, Icons.Flag],
            loop = extraPasses,
            aotoPlay = false,
        })).GetBelow<UiAnimation>()!;
        var (passes, finishes) = (0, 0);
        // The event sits on one picture of the film, so it counts once per pass.
        film.RegistMovieEvent(1, () => passes++);
        TimeManager.scale = timeScale;
        film.PlayOnce(() => finishes++, finishShow);
        game.Wait(2);

        var image = film.Object.Require<Image>();
        Assert.Equal((extraPasses + 1, 1), (passes, finishes));
        // Without finishShow the image is switched off, yet it still holds the last sprite.
        Assert.Equal((finishShow, Icons.Flag), (image.Enabled, image.Sprite));
    }

    [Fact]
    public void ASequenceWithoutSpritesHasNoProgress() => Assert.Equal(0, new UiAnimation().process);
}
