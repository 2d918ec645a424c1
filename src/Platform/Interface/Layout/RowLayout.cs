namespace Kerbjumper.Platform.Interface;

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override int MainAxis => Frame.Horizontal;
}
