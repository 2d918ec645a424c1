namespace Kerbjumper.Platform.Interface;

/// <summary>Picks a number between two ends.</summary>
public sealed class Slider : TrackControl
{
    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the start of its parent to the handle.</summary>
    public Frame? Fill { get; set; }

    private protected override float Bounded(float number) =>
        Scalar.Clamp(WholeNumbers ? MathF.Round(number) : number, Min, Max);

    private protected override void DragTo(float share) => Value = Scalar.Lerp(Min, Max, share);

    private protected override void ShowValue()
    {
        var share = Scalar.InverseLerp(Min, Max, Value);
        Span(Fill, 0f, share);
        Span(Handle, share, share);
    }
}
