/*
 * Holds the state of one stunt line; a changed score shows only after SetText has run.
 */
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Gameplay;

/// <summary>One line of the stunt list.</summary>
public sealed class StuntTextData
{
    public Label info = null!;
    public string stuntName = "";
    public int score;
    public float keepTime = 1;

    public void SetText() => info.Text = $"{stuntName}+{score}";
}
