using JointItems;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Sets a mechanism running one way from the start; one that can spin then never stops.</summary>
public sealed class Motor : Script
{
    public int direction = 1;

    protected override void OnStarted() =>
        Object.Require<JointItemTargetPercentControl>().SetActionDirection(direction);
}
