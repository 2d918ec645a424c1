/*
 * Recolours and scales the clock in each frame once gameRule.time is 10 or less, except in an
 * editor level.
 */
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Makes the clock throb in the colour of danger through the last seconds.</summary>
public sealed class LowTimeWarning : Script
{
    private const float WarningSeconds = 10;
    private const float Swell = 0.18f;

    public CarParkGameRule gameRule = null!;
    public Label clock = null!;
    public Colour warningColour;

    protected override void OnFrame()
    {
        if (gameRule.EditorLevel || gameRule.time > WarningSeconds)
            return;

        // The beat is the fraction of a second left: at 7.5 it is 0.5, giving a scale of 1 + 0.18
        // * 0.25 = 1.045.
        var beat = Scalar.Wrap(MathF.Max(gameRule.time, 0), 1);
        clock.Colour = warningColour;
        clock.Transform.LocalScale = new Vector3(1 + Swell * beat * beat);
    }
}
