namespace Kerbjumper.Platform.Input;

/// <summary>A named value that an on-screen control writes. It stays until it is written again.</summary>
public sealed class VirtualAxis(string name)
{
    public string Name => name;

    public float Value { get; set; }
}
