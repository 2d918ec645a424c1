/*
 * Checks that textures survive encoding, that pictures are painted only when needed, and that
 * sprites are drawn at a fitting size. The last tests cover MiddleOf, which sorts the middle of
 * nine slices into opaque, clear or mixed. The painter relies on that answer to leave a middle out
 * or to let it cover what lies behind.
 */
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Platform.Tests.Graphics;

/// <summary>Textures, their files, and sprites.</summary>
public sealed class PictureTests
{
    /// <summary>
    /// Brightness rises with v, so a picture that was turned over on its way through a file no
    /// longer matches.
    /// </summary>
    private static readonly Texture BrightAbove = Texture.Paint("Sample", 32, 16, (_, v) => Colour.White.Shaded(v));

    [Fact]
    public void PicturesSurviveTheirFilesTheRightWayUp()
    {
        Assert.Equal(BrightAbove.Pixels, Texture.Decode(BrightAbove.EncodePng())!.Pixels);

        var photo = Texture.Decode(BrightAbove.EncodeJpg(100))!;
        Assert.Equal(BrightAbove.Size, photo.Size);
        // JPEG loses detail, hence the tolerance. Upside down, this point would read about 0.25.
        Assert.Equal(0.75, photo.Sample(0.5f, 0.75f).G, 0.02);
    }

    [Fact]
    public void DamagedFilesHoldNoPicture()
    {
        var file = BrightAbove.EncodePng();
        Assert.Null(Texture.Decode([]));
        Assert.Null(Texture.Decode("<html>"u8.ToArray()));
        // Half a file still begins like a PNG, so a check of its first bytes alone would not catch
        // it.
        Assert.Null(Texture.Decode(file[..(file.Length / 2)]));
    }

    [Fact]
    public void TheOverlayPaintsEachOfItsPicturesOnceAndNoOthers()
    {
        using var bench = new Interface.Bench();
        // Collects a name at each painting, and can take them from several threads at once.
        var painted = new System.Collections.Concurrent.ConcurrentBag<string>();
        Texture Painted(string name) => new(name, 2, 2, () =>
        {
            painted.Add(name);
            return new byte[2 * 2 * Texture.BytesPerPixel];
        });

        var shown = Painted("Shown");
        _ = Painted("Not shown");
        Overlay.Current.AddRect(shown, new Rect(0, 0, 2, 2), Colour.White);
        Overlay.Current.AddRect(new Texture(2, 2), new Rect(2, 0, 2, 2), Colour.White);
        Overlay.Current.AddRect(shown, new Rect(4, 0, 2, 2), Colour.White);

        Overlay.Current.MakePictures();
        // Shown was added twice but painted once. The texture without a painter adds no name, and
        // neither does the one that was left out of the overlay.
        Assert.Equal(["Shown"], painted);
        _ = shown.Pixels;
        // Reading the pixels later uses what MakePictures made.
        Assert.Single(painted);
    }

    [Theory]
    [InlineData(1, 64)]
    [InlineData(1.5f, 128)]
    [InlineData(0.4f, 32)]
    [InlineData(0, 4)]
    [InlineData(1e6f, 1024)]
    public void ADrawnSpriteHasEnoughPixelsForItsScale(float scale, int width)
    {
        var sprite = Sprite.FromSvg("Panel", """<svg viewBox="0 0 64 32" data-border="1 2 3 4"/>""");
        Assert.Equal(new Vector4(1, 2, 3, 4), sprite.Border);
        Assert.Equal(new Vector2(width, width / 2), sprite.TextureAt(scale).Size);
    }

    [Theory]
    [InlineData("""<rect width="48" height="48" fill="#123"/>""", PictureFill.Opaque)]
    [InlineData("""<path fill-rule="evenodd" d="M0 0h48v48H0z M8 8h32v32H8z"/>""", PictureFill.Clear)]
    [InlineData("""<rect width="48" height="48" fill="#123" opacity=".5"/>""", PictureFill.Mixed)]
    [InlineData("""<rect x="16" y="16" width="16" height="16"/>""", PictureFill.Mixed)]
    // The hole ends where the middle does, and filtering blends in the texels beyond.
    [InlineData("""<path fill-rule="evenodd" d="M0 0h48v48H0z M15 15h18v18H15z"/>""", PictureFill.Mixed)]
    public void TheMiddleOfNineSlicesIsKnownToShowNothingOrToHideAll(string content, PictureFill fill)
    {
        var sprite = Sprite.FromSvg("Slices", $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 48 48" data-border="16 16 16 16">{content}</svg>
            """);
        Assert.Equal(fill, sprite.MiddleOf(sprite.Texture));
        Assert.Equal(fill, sprite.MiddleOf(sprite.TextureAt(2)));
    }

    [Fact]
    public void TheMiddleOfNineSlicesIsReadAgainOnceItsPixelsChange()
    {
        var texture = Texture.Paint("Filled", 48, 48, (_, _) => Colour.White);
        var sprite = new Sprite(texture, new Vector4(16));
        Assert.Equal(PictureFill.Opaque, sprite.MiddleOf(texture));
        // Without borders there is no middle to judge, so even an all-white texture gives Mixed.
        Assert.Equal(PictureFill.Mixed, new Sprite(texture).MiddleOf(texture));

        // The pixel lies inside the middle, from 16 to 32. The earlier answer must not be kept
        // once Apply has run.
        texture.SetPixel(24, 24, Colour.Clear);
        texture.Apply();
        Assert.Equal(PictureFill.Mixed, sprite.MiddleOf(texture));
        var target = new RenderTarget(48, 48);
        // A render target gives Mixed, which promises the painter nothing about its content.
        Assert.Equal(PictureFill.Mixed, new Sprite(target, new Vector4(16)).MiddleOf(target));
    }
}
