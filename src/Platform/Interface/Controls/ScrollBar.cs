namespace Kerbjumper.Platform.Interface;

/// <summary>Shows and sets how far a <see cref="ScrollView"/> is scrolled.</summary>
public sealed class ScrollBar : TrackControl
{
    /// <summary>From the handle's start to where it is held, as a share of the track.</summary>
    private float grip;

    /// <summary>The share of the track that the handle covers.</summary>
    public float HandleSize { get; set => field = Scalar.Clamp01(value); } = 0.2f;

    private float HandleStart => Value * (1f - HandleSize);

    /// <summary>The bar's value runs from 0 to 1.</summary>
    private protected override float Bounded(float number) => Scalar.Clamp01(number);

    private protected override void Grab(float share)
    {
        grip = share - HandleStart;
        if (grip < 0f || grip > HandleSize)
            grip = HandleSize / 2f;
        DragTo(share);
    }

    private protected override void DragTo(float share)
    {
        if (HandleSize < 1f)
            Value = (share - grip) / (1f - HandleSize);
    }

    private protected override void ShowValue() => Span(Handle, HandleStart, HandleStart + HandleSize);
}
