using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

// The strip and the square, their markers, and sampling the screen.
public sealed partial class ColorSlot
{
    private const int StripWidth = 6;

    public Vector3 hArrowBeginPositon;
    public Vector3 hArrowEndPosition;
    public Frame hArrowTransform = null!;
    public Vector3 svDotBeginPositon;
    public Vector3 svDotEndPosition;
    public Frame svDotTransform = null!;
    public Texture? colorTexture;
    public Texture? slotTexture;
    public Image? colorTextureImage;
    public Image? slotTextureImage;

    /// <summary>Saturation and brightness when the arrow was taken hold of.</summary>
    private (int S, int V) heldShade;

    /// <summary>The arrow is being dragged.</summary>
    public bool inChangeSlotFlag
    {
        get;
        set => (field, heldShade) = (value, (s, v));
    }

    /// <summary>The dot is being dragged.</summary>
    public bool inChangeColorFlag { get; set; }

    public static Sprite Texture2DefaultSprite(Texture texture) => new(texture);

    /// <summary>Moves a marker to a place in the world, but not beyond its limits.</summary>
    public static void CheckRectTransformPosition(Frame marker, Vector3 position, Vector3 beginLimit, Vector3 endLimit)
    {
        marker.Position = position;
        var (low, high) = (Vector3.Min(beginLimit, endLimit), Vector3.Max(beginLimit, endLimit));
        marker.AnchoredPosition = Vector2.Clamp(marker.AnchoredPosition, low.XY(), high.XY());
    }

    /// <summary>Paints the square for the current hue.</summary>
    public void GetColorTexture()
    {
        colorTexture?.Release();
        colorTexture = new Texture(maxRgb + 1, maxRgb + 1) { Repeats = false };
        for (var y = 0; y <= maxRgb; y++)
        {
            for (var x = 0; x <= maxRgb; x++)
                colorTexture.SetPixel(x, y, HSB2Color32(h, PercentAt(x), PercentAt(y)).ToColour());
        }

        colorTexture.Apply();
        colorTextureImage?.Sprite = Texture2DefaultSprite(colorTexture);

        int PercentAt(int pixel) => pixel * (int)Percent / Math.Max(1, maxRgb);
    }

    public void GetSlotTexture()
    {
        slotTexture?.Release();
        slotTexture = new Texture(StripWidth, maxH + 1) { Repeats = false };
        for (var hue = 0; hue <= maxH; hue++)
            SetSlotTextureIndex(hue, HSB2Color32(hue, 1f, 1f));
        slotTexture.Apply();
        slotTextureImage?.Sprite = Texture2DefaultSprite(slotTexture);
    }

    public void SetSlotTextureIndex(int index, ByteColour colour)
    {
        for (var x = 0; x < StripWidth; x++)
            slotTexture?.SetPixel(x, index, colour.ToColour());
    }

    public void OnUpdateHueColorTransform()
    {
        var share = FollowPointer(hArrowTransform, hArrowBeginPositon, hArrowEndPosition);

        // Each conversion rounds down, so a colour fed back frame after frame would sink towards black.
        if (inChangeSlotFlag)
            (_s, _v) = heldShade;
        h = (int)(share.Y * maxH);
    }

    public void OnUpdateColorTransform()
    {
        var percent = FollowPointer(svDotTransform, svDotBeginPositon, svDotEndPosition) * Percent;
        SetColorValue(HSB2Color32(h, (int)percent.X, (int)percent.Y), false, false);
    }

    /// <summary>A routine that reports the colour under the pointer, once this frame has been drawn.</summary>
    public IEnumerator<Wait> GetPixelColor(Action<ByteColour> callback)
    {
        yield return Wait.EndOfFrame;
        var screen = Screen.Capture();
        var pixel = Vector2.Clamp(Pointer.Position, Vector2.Zero, screen.Size - Vector2.One);
        callback(ByteColour.From(screen.GetPixel((int)pixel.X, (int)pixel.Y).WithAlpha(1)));
    }

    /// <summary>A callback for <see cref="GetPixelColor"/> that drops the sample.</summary>
    public void PickColorResult(ByteColour colour)
    {
    }

    /// <returns>How far the marker now is from its beginning to its end, on each axis.</returns>
    private static Vector2 FollowPointer(Frame marker, Vector3 begin, Vector3 end)
    {
        CheckRectTransformPosition(marker, Pointer.Position.WithZ(0), begin, end);
        var place = marker.AnchoredPosition;
        return new Vector2(Scalar.InverseLerp(begin.X, end.X, place.X), Scalar.InverseLerp(begin.Y, end.Y, place.Y));
    }

    private void PlaceMarkers()
    {
        var hueShare = Scalar.InverseLerp(0, maxH, h);
        hArrowTransform.AnchoredPosition = Vectors.Lerp(hArrowBeginPositon, hArrowEndPosition, hueShare).XY();
        svDotTransform.AnchoredPosition =
            Vector2.Lerp(svDotBeginPositon.XY(), svDotEndPosition.XY(), new Vector2(s, v) / Percent);
    }
}
