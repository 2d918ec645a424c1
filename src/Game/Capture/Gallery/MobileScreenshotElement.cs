using Kerbjumper.Platform.Interface;

namespace MobileScreenshot;

/// <summary>Shows one photo: a page of the gallery, or the picture of the preview.</summary>
public sealed class MobileScreenshotElement : Component
{
    public Image image = null!;
    public MobileScreenshotScrollView? scrollView;
    public Colour emptyColor = new(0.5f, 0.5f, 0.5f);
    public ScreenshotData? data;

    public float Width => image.Frame.Width;

    public float Position
    {
        get => Transform.LocalPosition.X;
        set => Transform.LocalPosition = Transform.LocalPosition with { X = value };
    }

    /// <summary>Whether this is the page that covers the middle of its gallery.</summary>
    public bool ShowedFlag => scrollView != null
        && MathF.Abs(image.Transform.Position.X - scrollView.showPosition.Position.X)
            <= image.Frame.WorldRect.Width / 2;

    public void Reset() => image = Object.Require<Image>();

    /// <summary>Does nothing when it already shows that photo.</summary>
    public void Load(ScreenshotData? targetData)
    {
        if (data == targetData && (targetData == null || image.Sprite == targetData.sprite))
            return;
        data = targetData;
        ReLoad();
    }

    public void ReLoad()
    {
        image.Sprite = data?.Load();
        image.Colour = image.Sprite == null ? emptyColor : Colour.White;
    }

    public void Clear()
    {
        data = null;
        ReLoad();
    }
}
