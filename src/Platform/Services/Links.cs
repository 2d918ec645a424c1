using Kerbjumper.Platform.Storage;
using Kerbjumper.Platform.Web;

namespace Kerbjumper.Platform.Services;

/// <summary>
/// The only way out to the browser. Addresses may come from a server, so only http and https pass; a store link
/// becomes the same page on the store's web host, and everything else is logged and refused.
/// </summary>
public static class Links
{
    public const string MarketScheme = "market://";

    private const string OtherStoreScheme = "itms://";

    /// <summary>The web host of the application store; empty when none is set.</summary>
    public static string StoreHost => Settings.GetString("links:storeHost").Trim();

    /// <summary>What the web address of every store page begins with.</summary>
    public static string StorePages => $"https://{StoreHost}/store/apps/";

    /// <summary>What shows a page. Only the executable sets one, so that tests and tools start no browser.</summary>
    public static Action<Uri>? Browser
    {
        get => Engine.Service<State>().Browser;
        set => Engine.Service<State>().Browser = value;
    }

    /// <returns>Whether the address was accepted.</returns>
    public static bool Open(string? url)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            Log.Warning("There is no link to open.");
            return false;
        }

        if (!WebAddress.TryParse(ToWebPage(url.Trim()), out var address))
        {
            Log.Warning($"Refused to open the link {url}");
            return false;
        }

        Log.Info($"Opening the link {address.AbsoluteUri}");
        Browser?.Invoke(address);
        return true;
    }

    /// <summary>Shows one of the game's own folders in the file manager. Never pass it a path from outside.</summary>
    public static void OpenFolder(string folder)
    {
        if (!Directory.Exists(folder))
        {
            Log.Warning($"There is no folder {folder} to open.");
            return;
        }

        Log.Info($"Opening the folder {folder}");
        Browser?.Invoke(new Uri(Path.GetFullPath(folder)));
    }

    private static string ToWebPage(string url)
    {
        if (StoreHost == "")
            return url;
        if (url.StartsWith(MarketScheme, StringComparison.OrdinalIgnoreCase))
            return StorePages + url[MarketScheme.Length..];

        // This kind of link names a host of its own, which is not followed.
        if (url.StartsWith(OtherStoreScheme, StringComparison.OrdinalIgnoreCase))
            return $"https://{StoreHost}/{url[OtherStoreScheme.Length..].Split('/', 2)[^1]}";
        return url;
    }

    private sealed class State : EngineService
    {
        public Action<Uri>? Browser { get; set; }
    }
}
