using Kerbjumper.Content.World;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Levels;

/// <summary>
/// Colours a bay: yellow while it waits, red on a line that the car is over, and green as the car is parked.
/// </summary>
public sealed class BayLights : Script
{
    private const float SignTurnRate = 70;

    public ParkArea? exact;
    public EasyParkTrigger? easy;

    /// <summary>Posts the notification that an exact bay posts by itself; for an easy bay that nobody owns.</summary>
    public bool announces;

    public MeshVisual[] lines = [];
    public MeshVisual beacon = null!;
    public SceneObject sign = null!;
    public ParticleEmitter confetti = null!;

    protected override void OnFrame()
    {
        var isParked = exact?.succeed == true || easy?.parkOk == true;
        var colour = Colour.Lerp(Paints.Yellow, Paints.Green, isParked ? 1 : exact?.progress ?? 0);
        for (var side = 0; side < lines.Length; side++)
        {
            var isTouched = !isParked && exact is { center.hitCount: > 0 } && exact.Sides[side].hitCount > 0;
            lines[side].OwnMaterial.Colour = isTouched ? Paints.Red : colour;
        }

        beacon.OwnMaterial.Colour = colour;
        sign.Transform.Turn(Vectors.Up * (SignTurnRate * Clock.Delta));
        if (isParked)
            Celebrate();
    }

    private void Celebrate()
    {
        Enabled = false;
        sign.SetActive(false);
        confetti.Play();
        Sounds.Play("Parked");
        if (announces)
            Notifications.Post(this, ParkArea.CompleteMessage);
    }
}
