using System.Diagnostics.CodeAnalysis;

namespace Plexar;

/// <summary>One of the publisher's games, as its store page describes it.</summary>
public class PromotResponseGameInfo
{
    public string name = "";
    public string game_id = "";

    /// <summary>The offer wall's reward for installing the game, as decimal text.</summary>
    public string gtoken = "";
    public string gtoken_desc = "";

    /// <summary>Empty for a free game.</summary>
    public string price = "";
    public string url = "";
    public bool interstitial;

    /// <summary>The install count, or a range of two counts with a hyphen between them.</summary>
    public string install = "";
    public float rating_value;
    public string rating_count = "";

    public static bool IsNullOrEmpty([NotNullWhen(false)] PromotResponseGameInfo? gameInfo) =>
        string.IsNullOrEmpty(gameInfo?.game_id);

    public bool IsFreeDownload() => price == "";

    public string GetRatingValueShowString() => $"({rating_value:f1})";

    public string GetRatingCountShowString() => rating_count == "" ? "" : $"({rating_count})";

    public string GetInstallCountShowString()
    {
        if (install == "")
            return "";
        int hyphen = install.IndexOf('-');
        return $"({(hyphen < 0 ? install : install[..hyphen].Trim())})";
    }

    public override string ToString() => $"id:({game_id}), name:({name}), url:({url}), interstitial:({interstitial})";
}
