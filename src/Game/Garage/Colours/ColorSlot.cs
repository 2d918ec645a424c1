/*
 * Keeps one picked colour and shows it as hue, saturation, brightness, red, green and blue. Text
 * fields enter through the Set methods, which read a number and assign it to a property; the
 * property builds a whole colour and hands it to SetColorValue. That stores the colour, refreshes
 * the markers or the texture as its flags ask, and writes the six numbers back to the fields.
 */
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>A colour picker: a hue strip, a saturation and brightness square, six inputs and a preview.</summary>
public sealed partial class ColorSlot : Script
{
    private const float Percent = 100;

    public int maxH = 359;

    /// <summary>The largest channel value, and the largest number that can be typed.</summary>
    public int maxRgb = 255;
    public TextField? hInputField;
    public TextField? sInputField;
    public TextField? vInputField;
    public TextField? rInputField;
    public TextField? gInputField;
    public TextField? bInputField;

    /// <summary>The preview.</summary>
    public Image? ColorImage;

    [Authored]
    private ByteColour _ColorValue;
    private int _h;
    private int _s;
    private int _v;

    /// <summary>The picked colour. The six numbers are always worked out from it.</summary>
    public ByteColour ColorValue
    {
        get => _ColorValue;
        set
        {
            // Stored first, because r, g and b below read this field; converting earlier would
            // give the numbers of the previous colour.
            _ColorValue = value;
            ColorImage?.Colour = value.ToColour();
            // The casts drop fractions instead of rounding, so a brightness of 0.996 becomes 99
            // percent.
            var (hue, saturation, brightness) = rgb2hsb(r, g, b);
            (_h, _s, _v) = ((int)hue, (int)(saturation * Percent), (int)(brightness * Percent));
        }
    }

    /// <summary>Degrees.</summary>
    public int h { get => _h; set => SetColorValue(HSB2Color32(value, s, v), false, true); }

    /// <summary>Percent.</summary>
    public int s { get => _s; set => SetColorValue(HSB2Color32(h, value, v), true, false); }

    /// <summary>Percent.</summary>
    public int v { get => _v; set => SetColorValue(HSB2Color32(h, s, value), true, false); }

    public int r { get => _ColorValue.R; set => SetColorValue(RGB2Color32(value, g, b), true, false); }

    public int g { get => _ColorValue.G; set => SetColorValue(RGB2Color32(r, value, b), true, false); }

    public int b { get => _ColorValue.B; set => SetColorValue(RGB2Color32(r, g, value), true, false); }

    public void SetH(TextField? targetInput) => h = GetIntValue(targetInput, h);

    public void SetS(TextField? targetInput) => s = GetIntValue(targetInput, s);

    public void SetV(TextField? targetInput) => v = GetIntValue(targetInput, v);

    public void SetR(TextField? targetInput) => r = GetIntValue(targetInput, r);

    public void SetG(TextField? targetInput) => g = GetIntValue(targetInput, g);

    public void SetB(TextField? targetInput) => b = GetIntValue(targetInput, b);

    /// <summary>
    /// The numbers are worked out anew from the stored bytes, so the fields may end up showing a
    /// slightly different value from the one typed.
    /// </summary>
    public ByteColour SetColorValue(ByteColour newColorValue, bool updateDotTransform, bool updateColorTextureFlag)
    {
        ColorValue = newColorValue;
        if (updateDotTransform)
            PlaceMarkers();
        if (updateColorTextureFlag)
            GetColorTexture();
        UpdateInputField();
        return ColorValue;
    }

    /// <summary>
    /// An empty field counts as 0, and text that is no int, such as "abc" or a number too large for
    /// one, gives the default. The result is held between 0 and maxRgb: with 255, "300" gives 255
    /// and "-5" gives 0.
    /// </summary>
    public int GetIntValue(TextField? input, int defaultValue)
    {
        if (input == null)
            return defaultValue;
        if (input.Text == "")
            return 0;
        return Math.Max(0, Math.Min(int.TryParse(input.Text, out var typed) ? typed : defaultValue, maxRgb));
    }

    public void SetIntValue(TextField? input, int targetValue)
    {
        // Compares text, not numbers, so "07" is rewritten as "7", while a field that already
        // shows the number is left alone.
        if (input != null && input.Text != targetValue.ToString())
            input.Text = targetValue.ToString();
    }

    public void UpdateInputField()
    {
        SetIntValue(hInputField, h);
        SetIntValue(sInputField, s);
        SetIntValue(vInputField, v);
        SetIntValue(rInputField, r);
        SetIntValue(gInputField, g);
        SetIntValue(bInputField, b);
    }

    protected override void OnStarted()
    {
        GetSlotTexture();
        // The initial colour sits in the field without having passed through the setter, so it is
        // sent through here to work out the numbers and fill the preview.
        SetColorValue(ColorValue, updateDotTransform: true, updateColorTextureFlag: true);
    }

    protected override void OnFrame()
    {
        if (inChangeSlotFlag)
            OnUpdateHueColorTransform();
    }

    protected override void OnDestroyed()
    {
        colorTexture?.Release();
        slotTexture?.Release();
    }
}
