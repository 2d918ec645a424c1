namespace Kerbjumper.Platform.Animation;

/// <summary>Something that an animator can be doing.</summary>
/// <param name="Trigger">The trigger that leads here from any state.</param>
/// <param name="Next">The state that follows once the clip has played through.</param>
/// <param name="Message">Sent to the animator's object on entering the state.</param>
public sealed record AnimationState(
    string Name, Clip Clip, string? Trigger = null, string? Next = null, string? Message = null);
