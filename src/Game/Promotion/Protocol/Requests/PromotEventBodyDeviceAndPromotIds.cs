namespace Plexar;

/// <summary>A batch of impressions or clicks.</summary>
public sealed class PromotEventBodyDeviceAndPromotIds(string device_id, PromotEventBodyPromotIDs[] promotIds)
{
    public string device_id = device_id;
    public List<PromotEventBodyPromotIDs> info = [.. promotIds];
}
