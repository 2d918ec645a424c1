namespace Kerbjumper.Platform.Services;

/// <summary>One ad unit of the local source: its request under way, and whether an ad is in stock.</summary>
/// <param name="isFilled">Whether requests succeed.</param>
internal sealed class AdSlot(bool isFilled)
{
    private const float LoadSeconds = 0.5f;

    // Callers ask again the moment a request fails, so failures come slowly, and ever more slowly.
    private const float FirstFailureSeconds = 5f;
    private const float SlowestFailureSeconds = 120f;

    private float failureSeconds = FirstFailureSeconds;
    private float? answerTime;

    public bool IsFilled => isFilled;

    public bool IsLoaded { get; private set; }

    public void Request() => answerTime ??= Clock.RealTime + (isFilled ? LoadSeconds : failureSeconds);

    /// <summary>Drops the ad in stock and any request.</summary>
    public void Clear()
    {
        IsLoaded = false;
        answerTime = null;
    }

    /// <summary>True in the one frame in which a request is answered; <see cref="IsLoaded"/> tells how.</summary>
    public bool TakeAnswer()
    {
        if (answerTime is not { } due || Clock.RealTime < due)
            return false;
        answerTime = null;
        IsLoaded = isFilled;
        failureSeconds = MathF.Min(failureSeconds * 2f, SlowestFailureSeconds);
        return true;
    }
}
