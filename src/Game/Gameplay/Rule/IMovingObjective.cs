namespace Kerbjumper.Game.Gameplay;

/// <summary>An objective that leads the player from place to place, such as a round of customers.</summary>
public interface IMovingObjective
{
    /// <summary>Where it wants the player now; none when it has nowhere.</summary>
    Transform? Place { get; }
}
