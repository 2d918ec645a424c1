namespace Kerbjumper.Game.Gameplay;

/// <summary>Sets a landed helicopter's visible body back on the ground, from wherever its bobbing left it.</summary>
public sealed class Skids : Script
{
    private const float SettlingRate = 5;

    protected override void OnFrame()
    {
        var helicopter = Object.Require<Helicopter>();
        if (helicopter.state != HelicoperState.Land)
            return;

        var kept = 1 - Scalar.Damping(SettlingRate, Clock.Delta);
        helicopter.bodyAngle *= kept;
        helicopter.body.LocalAngles = helicopter.bodyAngle;
        helicopter.body.LocalPosition *= kept;
    }
}
