/*
 * Composes event names from fixed words and the caller's item, keyword and button or unlock type,
 * with the action last: shown, menu shown, clicked or succeeded. Each method hands its words to
 * LogEventName, which joins them with blanks and leaves out null and empty ones. LogEventHit then
 * turns the blanks into underscores and sends the event, or holds it during the first seconds. The
 * constants' texts become part of the names sent, so changing one makes the service see a
 * different event.
 */
namespace Kerbjumper.Game.Ads;

public partial class AnalyticsEvent
{
    public const string _unlock = "Unlock";
    public const string _upgrade = "Upgrade";
    public const string _vehicle = "Vehicle";
    public const string _map = "Map";
    public const string _paint = "Paint";
    public const string _wheel = "Wheel";
    public const string _gameMode = "GameMode";
    public const string _unlockVehicle = "UnlockVehicle";
    /// <summary>
    /// The text says Map where the constant's name says Scene; only the text reaches an event's
    /// name.
    /// </summary>
    public const string _unlockScene = "UnlockMap";
    public const string _unlockPaint = "UnlockPaint";
    public const string _unlockWheel = "UnlockWheel";
    public const string _unlockGameMode = "UnlockGameMode";
    public const string _upgradeVehicle = "UpgradeVehicle";
    public const string _freeCoin = "Free Coins";
    public const string _addOil = "Add Oil";
    public const string _flyGift = "Fly Gift";
    public const string _clicked = "Clicked";
    public const string _success = "Success";
    public const string _coins = "Coins";
    public const string _watchAd = "Watch Ad";
    public const string _gold = "Gold";
    public const string _by = "By";
    public const string _byCoins = "ByCoins";
    /// <summary>
    /// The blank inside becomes an underscore on sending: ByWatch_Ad.
    /// </summary>
    public const string _byWatchAd = "ByWatch Ad";
    public const string _byGold = "ByGold";
    public const string _show = "Show";
    public const string _showMenu = "Show Menu";
    public const string _showButton = "Show Button";
    public const string _inGamePlay = "InGamePlay";
    public const string _houseAdBaner = "HouseAdBanner";
    public const string _houseAdNewsPanel = "HouseAdNewsPanel";
    public const string _houseAdInterstitial = "HouseAdInterstitial";

    public static void LogItemShowEvent(string itemType) => LogEventName(itemType, _show);

    public static void LogItemShowEvent(string itemType, string keyword) => LogEventName(itemType, keyword, _show);

    public static void LogItemShowMenuEvent(string itemType) => LogEventName(itemType, _showMenu);

    public static void LogItemShowMenuEvent(string itemType, string keyword) =>
        LogEventName(itemType, keyword, _showMenu);

    public static void LogItemClickEvent(string itemType) => LogEventName(itemType, _clicked);

    public static void LogItemClickEvent(string itemType, string keyword) => LogEventName(itemType, keyword, _clicked);

    /// <summary>
    /// "Wheel", "Rally" and "ByCoins" join to "Wheel Rally ByCoins Clicked", sent as
    /// Wheel_Rally_ByCoins_Clicked. An empty keyword leaves no gap: Wheel_ByCoins_Clicked.
    /// </summary>
    public static void LogItemClickEvent(string itemType, string keyword, string buttonType) =>
        LogEventName(itemType, keyword, buttonType, _clicked);

    public static void LogItemSuccessEvent(string itemType) => LogEventName(itemType, _success);

    public static void LogItemSuccessEvent(string itemType, string keyword) =>
        LogEventName(itemType, keyword, _success);

    public static void LogItemSuccessEvent(string itemType, string keyword, string buttonType) =>
        LogEventName(itemType, keyword, buttonType, _success);

    public static void LogUnlockItemShowMenuEvent(string itemType) => LogEventName(_unlock, itemType, _showMenu);

    public static void LogUnlockItemShowMenuEvent(string itemType, string keyword) =>
        LogEventName(_unlock, itemType, keyword, _showMenu);

    /// <summary>
    /// The second string is the unlock type here, but the keyword in LogUnlockItemShowMenuEvent.
    /// Both are plain strings, so the compiler accepts a mix-up and it shows only in the event's
    /// name.
    /// </summary>
    public static void LogUnlockItemClickEvent(string itemType, string unlockType) =>
        LogEventName(_unlock, itemType, unlockType, _clicked);

    public static void LogUnlockItemClickEvent(string itemType, string keyword, string unlockType) =>
        LogEventName(_unlock, itemType, keyword, unlockType, _clicked);

    public static void LogUnlockItemSuccessEvent(string itemType, string unlockType) =>
        LogEventName(_unlock, itemType, unlockType, _success);

    public static void LogUnlockItemSuccessEvent(string itemType, string keyword, string unlockType) =>
        LogEventName(_unlock, itemType, keyword, unlockType, _success);

    /// <summary>
    /// The mode and keyword are joined without a blank and no "Unlock" goes before them: "Rally"
    /// with "ByCoins" is sent as GameModeRally_ByCoins_Show_Menu.
    /// </summary>
    public static void LogUnlockGameModeShowMenu(string keyword, string unlockType) =>
        LogEventName(_gameMode + keyword, unlockType, _showMenu);

    /// <summary>
    /// Mode and keyword are separate words here: "Rally" with "ByCoins" is sent as
    /// Unlock_GameMode_Rally_ByCoins_Clicked.
    /// </summary>
    public static void LogUnlockGameModeClick(string keyword, string unlockType) =>
        LogEventName(_unlock, _gameMode, keyword, unlockType, _clicked);

    public static void LogUnlockGameModeSuccess(string keyword, string unlockType) =>
        LogEventName(_unlock, _gameMode, keyword, unlockType, _success);
}
