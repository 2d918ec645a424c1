using Kerbjumper.Game.Core;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Leaves its object showing only while there is a next level still to unlock.</summary>
public sealed class NextLevelIsUnlock : Script
{
    protected override void OnStarted()
    {
        var next = Main.Sington().GetNowLevelData(Main.Player.nowlevel + 1);
        if (ModeInfo.GetSington().IsInFreeMode() || next is not { isunlcok: false })
            Object.SetActive(false);
    }
}
