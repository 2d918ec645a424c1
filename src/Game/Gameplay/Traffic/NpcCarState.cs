namespace Kerbjumper.Game.Gameplay;

/// <summary>What a traffic car is doing.</summary>
public enum NpcCarState
{
    run,
    hit,
    pause,
}
