namespace Kerbjumper.Game.Core;

/// <summary>A marker for a listener's object; it does nothing.</summary>
public sealed class DelayEnterAudioListence : Script;
