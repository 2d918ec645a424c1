namespace Kerbjumper.Platform.Services;

/// <summary>Something that the ad source reports. Which details are filled in depends on the kind.</summary>
public sealed record AdEvent(AdEventKind Kind)
{
    public int ErrorCode { get; init; }

    public string ErrorDescription { get; init; } = "";

    public string RewardName { get; init; } = "";

    public int RewardAmount { get; init; }

    public bool IsAvailable { get; init; }
}
