namespace Kerbjumper.Content.Machines;

/// <summary>
/// A machine's seconds: for one stroke, standing clear, standing in the way, and before its first cycle.
/// </summary>
public readonly record struct Timing(float Travel, float Clear, float Blocked, float Delay = 0);
