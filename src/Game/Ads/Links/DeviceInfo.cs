using Kerbjumper.Platform.Services;

namespace Kerbjumper.Game.Ads;

/// <summary>What the promotion server is told about the device.</summary>
public static class DeviceInfo
{
    public static string GetUniqueIdentifier() => Device.Id;

    /// <summary>The English name of the system's language.</summary>
    public static string GetLanguage() => Device.Language;

    /// <summary>Only phones know their zone, so on the desktop this logs that and answers an empty text.</summary>
    public static string GetLocationZoneName()
    {
        var message = $"GetCountryZone. UnSupport platform:({Environment.OSVersion.Platform}), return empty";
        if (Application.IsAuthoring)
            Log.Info(message);
        else
            Log.Error(message);
        return "";
    }
}
