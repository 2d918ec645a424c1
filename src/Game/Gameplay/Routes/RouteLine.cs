namespace Kerbjumper.Game.Gameplay;

/// <summary>Which way through a level a route point belongs to: the safe one, or the one that scores.</summary>
public enum RouteLine
{
    Both,
    Plain,
    Rich,
}
