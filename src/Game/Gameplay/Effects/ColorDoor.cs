/*
 * On start it builds one endless tween sequence that writes the colour of the object's material,
 * so no per-frame code is needed.
 */
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A gate whose light cycles through red, green and yellow.</summary>
public sealed class ColorDoor : Script
{
    /// <summary>
    /// Three steps make a round of 0.9 seconds.
    /// </summary>
    private const float StepSeconds = 0.3f;

    private Material mat = null!;

    protected override void OnStarted()
    {
        // Must come before the tweens, whose callbacks read this field.
        mat = Object.Require<Visual>().OwnMaterial;
        Tweens.Sequence()
            .Append(FadeTo(NamedColours.Red))
            .Append(FadeTo(NamedColours.Green))
            .Append(FadeTo(NamedColours.Yellow))
            .Loops(Tween.Forever)
            .For(this);
    }

    /// <summary>
    /// The colour is halved, so red ends at 0.5 rather than 1; linear easing keeps the change even.
    /// </summary>
    private Tween FadeTo(Colour end) =>
        Tweens.To(() => mat.Colour, colour => mat.Colour = colour, end * 0.5f, StepSeconds).Eased(Ease.Linear);
}
