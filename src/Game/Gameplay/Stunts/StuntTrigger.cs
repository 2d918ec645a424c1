/*
 * Reports a named stunt to StuntDetector when the player's car enters its volume. Enter and exit
 * share a count of the player colliders inside, so a car made of several colliders reports only
 * when the count leaves zero.
 */
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A volume that reports a stunt source once for each passage of the player's car.</summary>
public sealed class StuntTrigger : Script
{
    private const float SlowSeconds = 0.5f;

    public string stuntName = "";
    public float keepTime = 1;
    public bool slowMode;

    private int playerCollidersInside;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.HasTag(SRTags.Player) && playerCollidersInside++ == 0)
            StuntDetector.Report(stuntName, Object, keepTime);
        if (slowMode && StuntDetector.single.IsLive())
            StuntDetector.single.StarSlow(SlowSeconds);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // The floor at zero keeps an exit without a counted entry from spoiling the next report.
        if (other.Object.HasTag(SRTags.Player))
            playerCollidersInside = Math.Max(0, playerCollidersInside - 1);
    }
}
