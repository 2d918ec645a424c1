namespace Kerbjumper.Platform.Interface;

/// <summary>Stacks its children from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override int MainAxis => Frame.Vertical;
}
