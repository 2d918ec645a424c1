/*
 * Starts one endless tween that swings the material's colour between its starting value and half
 * white, 0.8 seconds each way.
 */
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A sign that pulses.</summary>
public sealed class Pai : Script
{
    private const float FadeSeconds = 0.8f;

    public Material mat = null!;

    protected override void OnStarted()
    {
        // Replaces whatever material was assigned to the public field.
        mat = Object.Require<Visual>().OwnMaterial;
        Tweens.To(() => mat.Colour, colour => mat.Colour = colour, Colour.White * 0.5f, FadeSeconds)
            .Eased(Ease.InOutSine)
            .Loops(Tween.Forever, LoopType.Yoyo)
            .For(this);
    }
}
