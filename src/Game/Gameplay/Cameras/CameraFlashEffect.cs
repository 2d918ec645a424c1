/*
 * Makes a randomly picked effect flare up and vanish, over and over. At the start all effects
 * shrink to nothing and the first call of ChooseShow is scheduled. Each call then schedules the
 * next after a random wait, even when there are no effects.
 */
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Photographers in the crowd: now and then one of its flashes goes off.</summary>
public sealed class CameraFlashEffect : Script
{
    private const float FlashScale = 9;
    private const float GrowSeconds = 0.1f;

    public Transform[] effects = [];

    /// <summary>The fewest and the most seconds between two flashes.</summary>
    public float min = 1;
    public float max = 5;

    public void ChooseShow()
    {
        if (effects.Length > 0)
            Flash(Chance.Pick(effects));
        ScheduleNext();
    }

    protected override void OnStarted()
    {
        foreach (var effect in effects)
            effect.LocalScale = Vector3.Zero;
        ScheduleNext();
    }

    private static void Flash(Transform effect)
    {
        // An effect still in its flash is left to finish, or its scale would jump back to zero
        // midway.
        if (Tweens.IsTweening(effect))
            return;

        effect.LocalScale = Vector3.Zero;
        if (Camera.Main is { } camera)
            effect.LookAt(camera.Transform.Position);
        // The two yoyo loops grow it from 0 to 9 and shrink it back, 0.1 seconds each way.
        effect.TweenScale(FlashScale, GrowSeconds).Eased(Ease.InOutSine).Loops(2, LoopType.Yoyo);
    }

    private void ScheduleNext() => CallLater(nameof(ChooseShow), Chance.Range(min, max));
}
