using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Core;

namespace Kerbjumper.Game.Garage;

/// <summary>The shop scene's way back to the scene that the player came from.</summary>
public sealed class Shop : Script
{
    public void Back()
    {
        var previous = ChangeScene.lastSceneName is "" ? SRScenes.Cover.name : ChangeScene.lastSceneName;
        if (previous == SRScenes.Garage.name)
            Loading.LoadScene(previous, SRScenes.Loading.name);
        else
            ChangeScene.StartChange(previous, ChangeScene.UsualSpeed);
    }
}
