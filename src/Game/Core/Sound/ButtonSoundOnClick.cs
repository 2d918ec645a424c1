namespace Kerbjumper.Game.Core;

/// <summary>A <see cref="ButtonSound"/> under its other name.</summary>
public sealed class ButtonSoundOnClick : ButtonSound;
