namespace Kerbjumper.Dev.Rig;

/// <summary>The game did not do what the rig was told to expect, or logged a fault.</summary>
public sealed class RigException(string message) : Exception(message);
