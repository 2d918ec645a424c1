namespace Kerbjumper.Platform.Animation;

/// <summary>The states that an animator moves between; it starts in the first.</summary>
public sealed class AnimationSet(params AnimationState[] states) : Asset
{
    private readonly Dictionary<string, AnimationState> byName = states.ToDictionary(state => state.Name);

    public IReadOnlyList<AnimationState> States => states;

    /// <summary>Every joint that some clip moves.</summary>
    internal string[] JointNames { get; } = [.. states.SelectMany(state => state.Clip.JointNames).Distinct()];

    internal AnimationState? Named(string name) => byName.GetValueOrDefault(name);

    internal AnimationState? TriggeredBy(string trigger) => Array.Find(states, state => state.Trigger == trigger);
}
