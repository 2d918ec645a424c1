using Kerbjumper.Platform.Graphics;

namespace MobileScreenshot;

/// <summary>The pixel work on photos: fitting, scaling and stamping a logo. No operation changes its input.</summary>
public sealed class TextureUtility : Component
{
    /// <summary>Anchors are numbered like a page, from 0 at the upper left to 8 at the lower right.</summary>
    public const int LowerRight = 8;

    private const int AnchorsPerRow = 3;
    private const float ShrinkStep = 0.05f;
    private const int SideMultiple = 8;

    /// <summary>The screen's size, shrunk in steps of 5 % until its longer side is within the request's.</summary>
    public static Vector2 GetFitScreenshotSize(Vector2 initSize)
    {
        var size = Screen.Size;
        var wanted = MathF.Max(initSize.X, initSize.Y);
        var longer = MathF.Max(size.X, size.Y);
        if (wanted < longer)
            size *= (int)(wanted / longer / ShrinkStep) * ShrinkStep;

        var fitted = Vector2.Truncate(size / SideMultiple) * SideMultiple;
        Log.Info($"Screen Size ({Screen.Width}, {Screen.Height}), Target Size ({fitted.X}, {fitted.Y})");
        return fitted;
    }

    /// <summary>A copy with the logo blended in. What of the logo does not fit is cut off.</summary>
    public static Texture CombineTexture(Texture source, Texture? logoTexture, int logoAnchor, float logoAlpha)
    {
        if (logoTexture == null)
            return source;

        var result = InstanceTexture(source);
        for (var x = 0; x < logoTexture.Width; x++)
        {
            for (var y = 0; y < logoTexture.Height; y++)
            {
                GetIndex(logoAnchor, logoTexture, source, x, y, out var bigX, out var bigY);
                var blended = CaculateCombineColor(source.GetPixel(bigX, bigY), logoTexture.GetPixel(x, y), logoAlpha);
                result.SetPixel(bigX, bigY, blended);
            }
        }

        result.Apply();
        return result;
    }

    /// <summary>The pixel of the big picture that lies under a pixel of the small one at that anchor.</summary>
    public static void GetIndex(
        int anchor, Texture small, Texture big, int smallX, int smallY, out int bigX, out int bigY)
    {
        var (row, column) = Math.DivRem(anchor is >= 0 and <= LowerRight ? anchor : LowerRight, AnchorsPerRow);
        var rowFromBottom = AnchorsPerRow - 1 - row;
        bigX = smallX + (big.Width - small.Width) * column / 2;
        bigY = smallY + (big.Height - small.Height) * rowFromBottom / 2;
    }

    public static Texture ScaleTexture(Texture source, Vector2 targetSize) =>
        ScaleTexture(source, (int)targetSize.X, (int)targetSize.Y);

    public static Texture ScaleTexture(Texture source, int targetWidth, int targetHeight)
    {
        if (targetWidth == source.Width && targetHeight == source.Height)
            return InstanceTexture(source);

        var result = CreateTexture(targetWidth, targetHeight, source.Format);
        for (var y = 0; y < targetHeight; y++)
        {
            for (var x = 0; x < targetWidth; x++)
                result.SetPixel(x, y, source.Sample((x + 0.5f) / targetWidth, (y + 0.5f) / targetHeight));
        }

        result.Apply();
        return result;
    }

    /// <summary>An empty picture. Whether it gets mip maps is the renderer's affair.</summary>
    public static Texture CreateTexture(int width, int height, TextureFormat format) => new(width, height, format);

    public static Texture CreateColorTexture(Colour targetColor, Vector2 size) =>
        CreateColorTexture(targetColor, (int)size.X, (int)size.Y);

    public static Texture CreateColorTexture(Colour targetColor, int width, int height)
    {
        var result = CreateTexture(width, height, TextureFormat.Rgb);
        result.SetPixels([.. Enumerable.Repeat(targetColor, width * height)]);
        result.Apply();
        return result;
    }

    public static Texture InstanceTexture(Texture source)
    {
        var result = CreateTexture(source.Width, source.Height, source.Format);
        source.Pixels.CopyTo(result.Pixels, 0);
        result.Apply();
        return result;
    }

    public static int LengthIndex(int width, int height, int x, int y) => x + width * y;

    /// <summary>The addition's alpha only weights its colour: the source keeps its own alpha.</summary>
    public static Colour CaculateCombineColor(Colour sourceColor, Colour additionColor, float additionStrength)
    {
        var weight = additionColor.A * additionStrength;
        return new Colour(
            CaculateCombineRGB(sourceColor.R, sourceColor.A, additionColor.R, weight),
            CaculateCombineRGB(sourceColor.G, sourceColor.A, additionColor.G, weight),
            CaculateCombineRGB(sourceColor.B, sourceColor.A, additionColor.B, weight),
            sourceColor.A);
    }

    public static float CaculateCombineAlpha(float alpha1, float alpha2) => alpha1 + alpha2 - alpha1 * alpha2;

    public static float CaculateCombineRGB(float rgb1, float alpha1, float rgb2, float alpha2) =>
        rgb2 * alpha2 + (1 - alpha2) * rgb1;
}
