/*
 * Each frame reads the steering and drive axes, decides whether this side is lit, and eases the
 * sprite's alpha towards 1 or 0.
 */
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A turn signal: it glows while the player drives and steers to its side.</summary>
public sealed class BackLight : Script
{
    private const float FadeRate = 5;

    public bool isRight;

    private SpriteVisual sprender = null!;

    protected override void OnStarted() => sprender = Object.Require<SpriteVisual>();

    protected override void OnFrame()
    {
        var steering = VirtualInput.Standard.GetAxis("Horizontal");
        // Reversing counts as driving too, since any value but 0 will do; centred steering lights
        // neither side.
        var isLit = VirtualInput.Standard.GetAxis("Vertical") != 0 && (isRight ? steering > 0 : steering < 0);
        var colour = sprender.Colour;
        // Closes a share of the remaining gap: a frame of 0.02 seconds covers a tenth of it.
        sprender.Colour = colour.WithAlpha(Scalar.Lerp(colour.A, isLit ? 1 : 0, FadeRate * Clock.Delta));
    }
}
