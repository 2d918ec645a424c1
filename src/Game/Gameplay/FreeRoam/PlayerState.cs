namespace Kerbjumper.Game.Gameplay;

/// <summary>What the walker is doing.</summary>
public enum PlayerState
{
    stand = 0,
    walk = 1,
}
