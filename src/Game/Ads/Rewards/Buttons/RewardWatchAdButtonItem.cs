namespace Kerbjumper.Game.Ads;

/// <summary>The hooked video button of list items and panels. It shows no notice of its own.</summary>
public sealed class RewardWatchAdButtonItem : HookedVideoButton<RewardWatchAdButtonItem>;
