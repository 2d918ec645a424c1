namespace Kerbjumper.Game.Core;

/// <summary>A marker without behaviour; <see cref="SetScreen"/> is what changes the resolution.</summary>
public sealed class SetScreenResolution : Script;
