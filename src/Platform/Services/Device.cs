using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Platform.Services;

/// <summary>The machine that the game runs on, as far as a server may know it.</summary>
public static class Device
{
    private const string IdKey = "Device.Id";

    /// <summary>Made at random on first use and stored; it tells nothing about the hardware.</summary>
    public static string Id
    {
        get
        {
            if (Preferences.GetString(IdKey) == "")
                Preferences.SetString(IdKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(IdKey);
        }
    }
}
