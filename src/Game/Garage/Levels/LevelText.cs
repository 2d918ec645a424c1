using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>Writes the current level's number, with at least two digits, into its object's label.</summary>
public sealed class LevelText : Script
{
    /// <summary>What stands before the number.</summary>
    public string ftx = "";

    protected override void OnStarted() => Object.Require<Label>().Text = $"{ftx}{Main.Player.nowlevel:00}";
}
