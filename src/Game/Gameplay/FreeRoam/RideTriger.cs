namespace Kerbjumper.Game.Gameplay;

/// <summary>A place to get on a vehicle.</summary>
public sealed class RideTriger : RidePoint;
