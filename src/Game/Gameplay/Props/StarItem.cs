/*
 * Spins the star and answers the player's car in two ways when it enters the trigger: Collect pays
 * and removes the star, and a separate report names it to the StuntDetector. Each has its own
 * flag, so each happens at most once.
 */
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A spinning star that pays once when the player's car drives through it.</summary>
public sealed class StarItem : Script
{
    public const int Points = 100;

    private const float DegreesPerSecond = 300;

    public SceneObject? eatEffect;
    public string stuntName = "星星";
    public float keepTime = 3;

    private bool isCollected;
    private bool isReported;

    protected override void OnFrame() => Transform.Turn(new Vector3(0, DegreesPerSecond * Clock.Delta, 0));

    protected override void OnTriggerEnter(Collider other)
    {
        // Collecting looks for the tag on the root, so any part of the car will do; the report
        // below needs it on the touching object itself.
        if (!isCollected && other.Object.Root.HasTag(SRTags.Player))
            Collect();
        if (!isReported && other.Object.HasTag(SRTags.Player))
        {
            isReported = true;
            StuntDetector.Report(stuntName, Object, keepTime);
        }
    }

    private void Collect()
    {
        // A car can enter with several colliders in turn, and only the first may pay the 100
        // points.
        isCollected = true;
        // Without a live rule the star still plays its sound and disappears, but pays nothing.
        if (CarParkGameRule.single is { } rule && rule.IsLive())
        {
            rule.AddScore(Points);
            rule.AddStar();
        }

        if (eatEffect != null)
            Template.Instantiate(eatEffect, Transform.Position, Transform.Rotation);
        Sounds.Play("Eat_Start");
        Object.Destroy();
    }
}
