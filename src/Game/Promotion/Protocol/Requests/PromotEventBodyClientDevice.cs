namespace Plexar;

/// <summary>Reports a start of the game on this device.</summary>
public sealed class PromotEventBodyClientDevice(string bundle, PromotPlatformType platform, string device_id)
    : PromotRequestBodyGameKey(bundle, platform)
{
    public string device_id = device_id;
}
