namespace Kerbjumper.Game.Gameplay;

/// <summary>The twin of <see cref="RideTriger"/>.</summary>
public sealed class GoUpTriger : RidePoint;
