namespace Kerbjumper.Game.Ads;

/// <summary>Which surface shows the publisher's other games.</summary>
public enum MoreGameDialogType
{
    /// <summary>The tabbed window.</summary>
    TapSperatorMoreGame = 0,

    /// <summary>The popup list.</summary>
    SplashMoreGameList = 1,
}
