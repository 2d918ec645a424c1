using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Video;

namespace Plexar;

/// <summary>Sizes a video or a picture to an area, by one of several ways of fitting.</summary>
public sealed class PromotVideoAspectAdjust : Script
{
    public AspectAdjustType adjustType;
    public Vector2 limitAreaSize = new(96);
    public Vector2 videoSourceSize = new(100);

    /// <summary>The scales that would fill the area's width and its height; z is the one that was chosen.</summary>
    public Vector3 sizeScale = new(1, 1, 0);
    public Vector2 targetSize = new(100);
    public Frame limitAreaRect = null!;
    public Frame? _adjustTargetRect;
    public VideoPlayer? videoPlayer;
    public TextureImage? videoImage;
    public Image? spriteImage;

    /// <summary>How the source is fitted.</summary>
    public enum AspectAdjustType
    {
        /// <summary>Stretched over the area, whatever its proportions.</summary>
        NoScaling,
        FitVertically,
        FitHorizontally,
        FitInside,
        FitOutside,
        FitBetweenInsideAndOutSide,
    }

    public Texture? sourceTexture =>
        videoPlayer != null
            ? videoPlayer.Texture
            : videoImage != null ? videoImage.Texture : spriteImage?.Sprite?.Texture;

    public Frame? adjustTargetRect => videoImage?.Frame ?? spriteImage?.Frame ?? _adjustTargetRect;

    /// <summary>For authoring: takes its own frame as the area, and its first child as what is fitted.</summary>
    public void Reset()
    {
        limitAreaRect = this.Frame;
        if (Transform.ChildCount == 0)
            return;
        videoImage = Transform.Children[0].Get<TextureImage>();
        spriteImage = Transform.Children[0].Get<Image>();
    }

    public void FreshImageSize()
    {
        limitAreaSize = limitAreaRect.Size;
        videoSourceSize = sourceTexture?.Size ?? videoSourceSize;
        Vector2 fill = limitAreaSize / videoSourceSize;
        float scale = adjustType switch
        {
            AspectAdjustType.NoScaling => 1,
            AspectAdjustType.FitVertically => fill.Y,
            AspectAdjustType.FitHorizontally => fill.X,
            AspectAdjustType.FitInside => Math.Min(fill.X, fill.Y),
            AspectAdjustType.FitOutside => Math.Max(fill.X, fill.Y),
            _ => (fill.X + fill.Y) / 2,
        };
        sizeScale = new Vector3(fill, scale);
        Vector2 size = videoSourceSize * (adjustType == AspectAdjustType.NoScaling ? fill : new Vector2(scale));
        targetSize = new Vector2(MathF.Ceiling(size.X), MathF.Ceiling(size.Y));
        adjustTargetRect?.Size = targetSize;
    }

    protected override void OnLateFrame() => FreshImageSize();
}
