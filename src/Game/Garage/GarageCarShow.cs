using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Garage;

/// <summary>Makes a show model flash its lamps, hop and fire its boost when it appears or is clicked.</summary>
public sealed class GarageCarShow : Script
{
    private const int Blinks = 3;
    private const float HopHeight = 0.5f;
    private const float BoostSeconds = 0.2f;

    public SpriteVisual?[] sprender = [];

    /// <summary>Seconds of one blink.</summary>
    public float blinkGapTime = 0.5f;

    public void OnCarClick()
    {
        CarBlink();
        CarJump();
        CarBoost();
    }

    public void CarBlink()
    {
        DimLamps();
        foreach (var lamp in sprender.OfType<SpriteVisual>())
        {
            Tweens.Kill(lamp);
            Tweens.To(() => lamp.Colour, colour => lamp.Colour = colour, lamp.Colour.WithAlpha(1), blinkGapTime)
                .Loops(Blinks)
                .For(lamp);
        }
    }

    public void CarJump() => Transform.Position += Vectors.Up * HopHeight;

    public void CarBoost()
    {
        VirtualInput.Standard.SetButton(SRInput.Fire2.Name, true);
        Tweens.DelayedCall(BoostSeconds, ReleaseBoost);
    }

    protected override void OnEnabled() => OnCarClick();

    protected override void OnStarted()
    {
        DimLamps();
        Notifications.AddObserver(this, nameof(OnCarClick));
    }

    // A scene change drops delayed calls, and the button must not stay down into the level.
    protected override void OnDestroyed() => ReleaseBoost();

    private static void ReleaseBoost() => VirtualInput.Standard.SetButton(SRInput.Fire2.Name, false);

    private void DimLamps()
    {
        foreach (var lamp in sprender)
            lamp?.Colour = lamp.Colour.WithAlpha(0);
    }
}
