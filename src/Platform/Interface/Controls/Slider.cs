namespace Kerbjumper.Platform.Interface;

/// <summary>Picks a number between two ends.</summary>
public sealed class Slider : TrackControl
{
    [Authored]
    private float value;

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the start of its parent to the handle.</summary>
    public Frame? Fill { get; set; }

    /// <summary>Setting it to something new raises the changed signal, once the slider is in a scene.</summary>
    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotice(value);
            if (this.value != before && IsAwake)
                Changed.Raise(this.value);
        }
    }

    public void SetWithoutNotice(float number) =>
        value = Scalar.Clamp(WholeNumbers ? MathF.Round(number) : number, Min, Max);

    private protected override void DragTo(float share) => Value = Scalar.Lerp(Min, Max, share);

    private protected override void ShowValue()
    {
        var share = Scalar.InverseLerp(Min, Max, value);
        Span(Fill, 0f, share);
        Span(Handle, share, share);
    }
}
