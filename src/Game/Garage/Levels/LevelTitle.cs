using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>Writes the name of a level button's level into its object's label.</summary>
public sealed class LevelTitle : Script
{
    public LevelIcon icon = null!;

    protected override void OnStarted() =>
        Object.Require<Label>().Text = Main.Sington().GetNowLevelData(icon.level)?.showName ?? "";
}
