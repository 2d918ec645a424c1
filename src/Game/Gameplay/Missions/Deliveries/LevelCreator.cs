namespace Kerbjumper.Game.Gameplay;

/// <summary>For level building: draws a round's spots, its start and its finish from lists of candidates.</summary>
public sealed class LevelCreator : Script
{
    private const float StartHeight = 2.5f;

    public List<SceneObject> missionlist = [];
    public List<SceneObject> finallist = [];
    public Transform startpoint = null!;

    /// <summary>How many spots to keep; one more is needed for the start.</summary>
    public int number;

    public void CreartLevel()
    {
        for (var kept = 0; kept < number; kept++)
            missionlist.Remove(Chance.Pick(missionlist));

        var start = Chance.Pick(missionlist).Transform;
        startpoint.SetPose(start.Position + start.Up * StartHeight, start.Rotation);
        finallist.Remove(Chance.Pick(finallist));
        foreach (var unused in missionlist.Concat(finallist))
            unused.DestroyNow();
    }
}
