using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.UI;

/// <summary>Cycles the label on its own object through some hints.</summary>
public sealed class ChangeText : HintCycle
{
    public string[] strs = [];

    protected override int Count => strs.Length;

    protected override Graphic Show(int index)
    {
        var label = Object.Require<Label>();
        label.Text = strs[index];
        return label;
    }
}
