namespace Kerbjumper.Game.Garage;

/// <summary>Marks where flying coins go.</summary>
public sealed class FinalPosition : Script;
