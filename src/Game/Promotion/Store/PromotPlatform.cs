using Kerbjumper.Platform.Services;

namespace Plexar;

/// <summary>Opens store pages in the form that suits the platform, and tells whether a game is installed.</summary>
public static partial class PromotPlatform
{
    // Only positive answers are kept, so that a game installed later is found at the next check.
    private static readonly Dictionary<PromotPlatformType, List<string>> cacheInstalledInfos = [];

    // The offer wall's button asks every frame, which would log an unknown kind of address every frame.
    private static readonly Dictionary<string, string> idsByUrl = [];

    public static PromotPlatformType GetTargetPromotPlatform() =>
        PlexarManagers.Instance()?.platform ?? PlexarManagers.DetectPromotPlayformType();

    /// <returns>Whether a page was opened.</returns>
    public static bool OpenMarketPage(string url) => OpenMarketPage(url, GetTargetPromotPlatform()) != "";

    /// <returns>The converted address; empty when there was nothing to open or the opener refused it.</returns>
    public static string OpenMarketPage(string url, PromotPlatformType platform)
    {
        // Without a store host a converted link would lead nowhere, while the server's own may be a web page.
        string target = Links.StoreHost == "" ? url : CheckTargetUrl(url, platform);
        if (target == "")
            return "";
        PromotDebug.Log(target);
        return Links.Open(target) ? target : "";
    }

    public static string GetTargetId(string appOrPublisherUrl, PromotPlatformType platform) =>
        PromotUrlKeys.GetPromotUrlKeys(platform)?.GetTargetId(appOrPublisherUrl) ?? "";

    public static string CheckTargetUrl(string appOrPublisherUrl, PromotPlatformType platform) =>
        CheckTargetUrl(appOrPublisherUrl, platform, Application.IsAuthoring);

    public static string CheckTargetUrl(string appOrPublisherUrl, PromotPlatformType platform, bool requireBrowerUrl) =>
        PromotUrlKeys.GetPromotUrlKeys(platform)?.CheckTargetUrl(appOrPublisherUrl, requireBrowerUrl)
        ?? appOrPublisherUrl;

    public static bool IsInstalled(PromotResponseGameInfo gameInfo) =>
        IsInstalled(GetTargetPromotPlatform(), gameInfo.url, 0);

    public static bool IsInstalled(PromotPlatformType runtimePlatform, string gameUrl, float simulateInstallPercent)
    {
        if (cacheInstalledInfos.TryGetValue(runtimePlatform, out List<string>? known) && known.Contains(gameUrl))
            return true;

        bool isInstalled = Application.IsAuthoring && simulateInstallPercent > 0
            ? SimulateInstalled(gameUrl, simulateInstallPercent)
            : AskSystem(runtimePlatform, gameUrl);
        if (isInstalled)
            (cacheInstalledInfos[runtimePlatform] = known ?? []).Add(gameUrl);
        return isInstalled;
    }

    public static void ClearCacheInstalledInfos()
    {
        if (Application.IsAuthoring)
            cacheInstalledInfos.Clear();
    }

    private static bool SimulateInstalled(string gameUrl, float share)
    {
        bool isInstalled = share > Chance.Value;
        if (isInstalled)
            PromotDebug.PrintMessage($"Simulate ({gameUrl}) is Installed");
        return isInstalled;
    }

    private static bool AskSystem(PromotPlatformType platform, string gameUrl)
    {
        if (platform != PromotPlatformType.Android)
        {
            PromotDebug.LogError($"didn't integrate IsInstalled method of Platform:({platform})");
            return false;
        }

        if (!idsByUrl.TryGetValue(gameUrl, out string? id))
        {
            idsByUrl[gameUrl] = id = GetTargetId(gameUrl, platform);
            if (id == "")
                PromotDebug.LogError("Empty Bundle");
        }

        bool isInstalled = id != "" && InstalledApps.Contains(id);
        if (isInstalled)
            PromotDebug.PrintMessage(id + " has Installed");
        return isInstalled;
    }
}
