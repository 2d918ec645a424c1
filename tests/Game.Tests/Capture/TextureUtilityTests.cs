/*
 * Checks the size chosen for a photo, the blending of a logo and the resampling of a texture, on
 * pictures small enough to work out pixel by pixel.
 */
using Kerbjumper.Dev.Rig;
using Kerbjumper.Platform.Graphics;
using MobileScreenshot;

namespace Kerbjumper.Game.Tests.Capture;

/// <summary>Fitting, scaling and stamping.</summary>
public sealed class TextureUtilityTests
{
    /// <summary>
    /// 2340 by 1080 shrinks by 0.8 on both sides, 1280 by 720 is not enlarged, and 1366 loses 6
    /// pixels. Each fitted side is a multiple of 16.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, 1872, 864)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1366, 768, 1360, 768)]
    public void APhotoKeepsTheScreensShapeWithinTheTarget(int width, int height, int fittedWidth, int fittedHeight)
    {
        using var game = new GameRig();
        Screen.Size = new Vector2(width, height);
        Assert.Equal(
            new Vector2(fittedWidth, fittedHeight), TextureUtility.GetFitScreenshotSize(new Vector2(1920, 1080)));
    }

    /// <summary>
    /// Anchors count through a three by three grid from the top left, and -1 lands at the bottom
    /// right. Centring rounds down: (6 - 1) / 2 gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(4, 2, 1)]
    [InlineData(5, 5, 1)]
    [InlineData(7, 2, 0)]
    [InlineData(-1, 5, 0)]
    public void TheLogoIsBlendedInAtItsAnchorOnly(int anchor, int x, int y)
    {
        var source = TextureUtility.CreateColorTexture(Colour.Black, 6, 4);
        var logo = Texture.Paint("Logo", 1, 1, (_, _) => Colour.White.WithAlpha(0.8f));
        var stamped = TextureUtility.CombineTexture(source, logo, anchor, 0.5f);

        // The logo's alpha of 0.8 times the opacity of 0.5 leaves 0.4 of white over black.
        Assert.Equal(new Colour(0.4f, 0.4f, 0.4f), stamped.GetPixel(x, y));
        Assert.Single(stamped.GetPixels(), pixel => pixel != Colour.Black);
        Assert.All(source.GetPixels(), pixel => Assert.Equal(Colour.Black, pixel));
    }

    [Fact]
    public void ScalingKeepsARampInPlace()
    {
        var half = TextureUtility.ScaleTexture(Texture.Paint("Ramp", 8, 8, (u, v) => new Colour(u, v, 0)), 4, 2);
        // Pixel centres keep their place: 3.5 / 4 is 0.875 across and 0.5 / 2 is 0.25 up.
        Assert.Equal(0.875f, half.GetPixel(3, 0).R, tolerance: 0.01f);
        Assert.Equal(0.25f, half.GetPixel(3, 0).G, tolerance: 0.01f);
    }
}
