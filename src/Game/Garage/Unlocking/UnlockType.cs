namespace Kerbjumper.Game.Garage;

/// <summary>The ways of unlocking. A record offers each way whose name its unlock-type text contains.</summary>
public enum UnlockType
{
    None = 0,
    Coin = 1,
    WatchAd = 3,
    CoinAndWatchAd = 5,
}
