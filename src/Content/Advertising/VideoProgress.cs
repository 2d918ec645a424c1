using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Services;

namespace Kerbjumper.Content.Advertising;

/// <summary>Shows how far the placeholder video has run: a car that drives to a flag, and the seconds left.</summary>
public sealed class VideoProgress : Script
{
    public PlaceholderAd ad = null!;

    /// <summary>The part of the road behind the car; it is built at its full length.</summary>
    public Frame driven = null!;
    public Label countdown = null!;

    private float roadLength;

    protected override void OnCreated() => roadLength = driven.Width;

    protected override void OnLateFrame()
    {
        driven.Width = Scalar.Lerp(driven.Height, roadLength, ad.Elapsed / ad.Duration);
        countdown.Text = $"Reward in {Math.Max(1, (int)MathF.Ceiling(ad.Duration - ad.Elapsed))}";
    }
}
