namespace Kerbjumper.Game.Garage;

/// <summary>A marker without behaviour.</summary>
public sealed class FixedLevel : Script;
