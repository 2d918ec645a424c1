namespace Kerbjumper.Game.Core;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class Dontde : Script
{
    /// <summary>Destroys every object named "Tree" at once.</summary>
    public void sas()
    {
        while (Stage.Find("Tree") is { } tree)
            tree.DestroyNow();
    }

    protected override void OnStarted() => Object.KeepAcrossScenes();
}
