namespace Kerbjumper.Game.Gameplay;

/// <summary>Whether a helicopter is on the ground or in the air.</summary>
public enum HelicoperState
{
    Land = 0,
    Fly = 1,
}
