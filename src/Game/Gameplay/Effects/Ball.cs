namespace Kerbjumper.Game.Gameplay;

/// <summary>Marks a ball.</summary>
public sealed class Ball : Script;
