using Kerbjumper.Game.Core;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Shows a hint that only the first level needs.</summary>
public sealed class TopToSell : Script
{
    public SceneObject? obj;

    protected override void OnStarted()
    {
        if (Main.Player.nowlevel == 1)
            obj?.SetActive(true);
    }
}
