/*
 * Lists the user properties, events and parameters that reports know, as fixed data without logic.
 * The lists do not restrict logging: LocalAnalytics writes whatever name it is given, so a
 * misspelt name at a call is recorded as it stands and has to be checked against these lists by
 * hand.
 */
namespace Kerbjumper.Platform.Services;

/// <summary>The names that analytics reports know without being told.</summary>
public static class AnalyticsNames
{
    /// <summary>
    /// A constant, so that code setting this property and the list below share one spelling.
    /// </summary>
    public const string SignUpMethod = "joined_through";

    public static IReadOnlyList<string> UserProperties { get; } = [SignUpMethod, "plays_with"];

    public static IReadOnlyList<string> Events { get; } =
    [
        "game_launched", "game_closed", "game_updated", "screen_opened", "screen_closed", "setting_changed",
        "help_opened", "tip_shown", "tip_dismissed", "level_chosen", "level_begun", "level_paused", "level_won",
        "level_lost", "level_skipped", "level_abandoned", "record_beaten", "coins_earned", "coins_spent",
        "item_previewed", "item_unlocked", "item_upgraded", "bonus_claimed", "ad_offered", "ad_shown", "ad_clicked",
        "ad_rewarded", "link_opened", "rating_asked", "rating_answered", "photo_taken",
    ];

    /// <summary>
    /// LogEvent attaches at most one parameter to an event, so an event that needs two of these
    /// must be logged as two events.
    /// </summary>
    public static IReadOnlyList<string> Parameters { get; } =
    [
        "screen_name", "previous_screen", "setting_name", "setting_value", "tip_name", "level_number", "level_title",
        "difficulty", "environment", "game_mode", "attempt", "points", "best_points", "stars_won", "stars_in_all",
        "seconds_played", "seconds_left", "resets", "crashes", "stunts", "longest_chain", "top_speed",
        "metres_driven", "bays_parked", "goods_delivered", "passengers_carried", "vehicle", "paint", "wheels",
        "upgrade_step", "control_scheme", "camera_view", "coin_amount", "coin_balance", "coin_origin", "item_kind",
        "item_key", "item_price", "paid_with", "bonus_day", "ad_kind", "ad_moment", "ad_origin", "reward_kind",
        "reward_amount", "link_kind", "answer", "game_version", "window_width", "window_height", "frame_rate",
    ];
}
