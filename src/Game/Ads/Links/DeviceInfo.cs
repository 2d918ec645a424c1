using Kerbjumper.Platform.Services;

namespace Kerbjumper.Game.Ads;

/// <summary>What the promotion server is told about the device.</summary>
public static class DeviceInfo
{
    public static string GetUniqueIdentifier() => Device.Id;

    /// <summary>The English name of the system's language.</summary>
    public static string GetLanguage() => Device.Language;

    /// <summary>
    /// Only phones know their zone, so on the desktop this notes that and answers an empty text. The desktop is
    /// expected to lack it, which makes the note no error.
    /// </summary>
    public static string GetLocationZoneName()
    {
        Log.Info($"GetCountryZone. UnSupport platform:({Environment.OSVersion.Platform}), return empty");
        return "";
    }
}
