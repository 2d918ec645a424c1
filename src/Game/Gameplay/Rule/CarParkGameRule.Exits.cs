/*
 * Takes the player out of the level: to the cover, the garage, a restart or the next level. The
 * public handlers all go through TryLeave, where isLeaving lets one exit through. A second press
 * therefore neither loads another scene nor moves the level on twice.
 */
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Game.Gameplay;

public sealed partial class CarParkGameRule
{
    private bool isLeaving;

    public void OnMenu() => LeaveAtFullSpeed(SRScenes.Cover.name);

    public void OnLevelSelect() => LeaveAtFullSpeed(SRScenes.Garage.name);

    public void OnReset() => LeaveAtFullSpeed(Stage.Active.Name);

    public void OnNextLevel()
    {
        // Read before leaving, since the increment below changes which level NextLevelData looks
        // up.
        var hasNext = NextLevelData != null;
        if (TryLeave(hasNext ? SRScenes.Garage.name : SRScenes.Cover.name) && hasNext)
            Player.nowlevel++;
    }

    private void LeaveAtFullSpeed(string scene)
    {
        if (TryLeave(scene))
            TimeManager.scale = 1;
    }

    /// <summary>The first exit wins; false for any later one.</summary>
    private bool TryLeave(string scene)
    {
        if (isLeaving)
            return false;

        isLeaving = true;
        Sounds.StopEverything();
        Loading.LoadScene(scene, SRScenes.Loading.name);
        return true;
    }
}
