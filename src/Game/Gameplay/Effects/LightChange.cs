/*
 * On start it builds one endless tween sequence over the colour of the object's light, which then
 * runs without per-frame code.
 */
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A party light that goes through red, green and blue and back.</summary>
public sealed class LightChange : Script
{
    private const float StepSeconds = 0.5f;

    private Light slight = null!;

    protected override void OnStarted()
    {
        slight = Object.Require<Light>();
        // Yoyo plays the steps backwards after blue, so there and back takes 3 seconds.
        Tweens.Sequence()
            .Append(FadeTo(NamedColours.Red))
            .Append(FadeTo(NamedColours.Green))
            .Append(FadeTo(NamedColours.Blue))
            .Loops(Tween.Forever, LoopType.Yoyo)
            .For(this);
    }

    /// <summary>
    /// Reads the light through the field, which must be set first.
    /// </summary>
    private Tween FadeTo(Colour end) =>
        Tweens.To(() => slight.Colour, colour => slight.Colour = colour, end, StepSeconds);
}
