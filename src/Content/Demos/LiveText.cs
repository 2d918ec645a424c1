using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Demos;

/// <summary>Keeps a label showing some value.</summary>
internal sealed class LiveText : Script
{
    public Label Label = null!;
    public Func<string> Read = () => "";

    protected override void OnLateFrame() => Label.Text = Read();
}
