using Kerbjumper.Game.Core;

namespace Kerbjumper.Game.Garage;

/// <summary>The shop scene's way back to the scene that the player came from.</summary>
public sealed class Shop : Script
{
    public void Back()
    {
        var previous = ChangeScene.lastSceneName;
        if (previous == "Garage")
            Loading.LoadScene(previous, "Loading");
        else
            ChangeScene.StartChange(string.IsNullOrEmpty(previous) ? "Cover" : previous, 2);
    }
}
