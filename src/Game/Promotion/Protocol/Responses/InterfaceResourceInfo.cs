namespace Plexar;

/// <summary>A record that carries downloadable resources.</summary>
public interface InterfaceResourceInfo
{
    PromotResponseResourceInfo? GetResource(PromotResourceType resourceType, bool logTargetTypeError);
}
