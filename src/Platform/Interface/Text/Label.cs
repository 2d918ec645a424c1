namespace Kerbjumper.Platform.Interface;

/// <summary>Shows a text in its frame. A text too large for the frame spills over, unless it shrinks to fit.</summary>
public sealed partial class Label : Graphic, ILayoutSource
{
    private const float ShrinkStep = 1f;

    private readonly TextFlow flow = new();
    private float naturalWidth;
    private (Vector2 Room, float Largest, float Smallest, bool Wraps)? fittedTo;
    private float fittedSize;

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The height of an em, in interface units.</summary>
    public float FontSize { get; set; } = 24f;

    public FontStyle Style { get; set; } = FontStyle.Bold;

    public Anchor Alignment { get; set; } = Anchor.Centre;

    /// <summary>Breaks lines at the frame's width.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>Uses the largest font size that fits, down to <see cref="MinFontSize"/>.</summary>
    public bool ShrinksToFit { get; set; }

    public float MinFontSize { get; set; } = 10f;

    /// <summary>Whether <see cref="ColourTags"/> are obeyed, or shown as they stand.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>A multiple of the usual distance between lines.</summary>
    public float LineSpacing { get; set; } = 1f;

    public float OutlineWidth { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>Where the shadow falls; at zero there is none.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Colour ShadowColour { get; set; } = Colour.Black.WithAlpha(0.4f);

    /// <summary>The width that the text takes without wrapping or shrinking.</summary>
    public float PreferredWidth
    {
        get
        {
            SetText();
            return naturalWidth * FontSize;
        }
    }

    /// <summary>The height that the text takes at the frame's width, without shrinking.</summary>
    public float PreferredHeight => Measure(FontSize).Y;

    /// <summary>The font size on show, after any shrinking.</summary>
    public float ShownFontSize
    {
        get
        {
            if (!ShrinksToFit)
                return FontSize;

            SetText();
            var room = this.Frame.Size;
            if (fittedTo != (room, FontSize, MinFontSize, Wraps))
            {
                fittedTo = (room, FontSize, MinFontSize, Wraps);
                fittedSize = FontSize;
                while (fittedSize - ShrinkStep >= MinFontSize && !Fits(fittedSize, room))
                    fittedSize -= ShrinkStep;
            }

            return fittedSize;
        }
    }

    float ILayoutSource.PreferredSize(int axis) => axis == Frame.Horizontal ? PreferredWidth : PreferredHeight;

    private bool Fits(float fontSize, Vector2 room)
    {
        // A single line may lose the empty room above and below its letters.
        var size = Measure(fontSize) - new Vector2(ShrinkStep, (Typeface.LineHeight - 1f) * fontSize);
        return size.X <= room.X && size.Y <= room.Y && !flow.CutsWord;
    }

    /// <summary>Breaks the text into lines for a font size, and gives the room that they take.</summary>
    private Vector2 Measure(float fontSize)
    {
        SetText();
        flow.Wrap(Wraps ? this.Frame.Width / fontSize : float.PositiveInfinity);
        return new Vector2(flow.Width, Typeface.LineHeight * (1f + (flow.Lines.Count - 1) * LineSpacing)) * fontSize;
    }

    private void SetText()
    {
        if (!flow.Set(Text, Style, ReadsTags))
            return;
        flow.Wrap(float.PositiveInfinity);
        naturalWidth = flow.Width;
        fittedTo = null;
    }
}
