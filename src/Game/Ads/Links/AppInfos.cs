using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Storage;
using Plexar;

namespace Kerbjumper.Game.Ads;

/// <summary>The game's own store page, and whether the player may still be asked to rate it.</summary>
public sealed class AppInfos : Script
{
    /// <summary>When empty, the page is made from the application's identifier.</summary>
    public string appMarkDetailUrl = "";
    public string AndroidBundleID = "";
    public string iOSAppID = "";
    public string ratemePrefsKey = "ratemeDisabled";

    /// <summary>Whether the player has rated the game or declined for good.</summary>
    public bool IsRatemeDisabled
    {
        get => Preferences.GetInt(ratemePrefsKey) == 1;
        set => Preferences.SetInt(ratemePrefsKey, value ? 1 : 0);
    }

    public static string GetBundleIdentifier() => Application.Identifier;

    public static string GetCurrentSceneName() => SceneLoading.GetCurrentSceneName();

    public void ResetRateme() => IsRatemeDisabled = false;

    public void ShowGameRatePage()
    {
        IsRatemeDisabled = true;
        PromotPlatform.OpenMarketPage(GetGameMarketUrl());
    }

    public string GetGameMarketUrl()
    {
        var url = appMarkDetailUrl;
        if (url == "")
        {
            AndroidBundleID = GetBundleIdentifier();
            url = $"market://details?id={AndroidBundleID}";
        }

        Log.Info($"app Page:{url}");
        return url;
    }
}
