using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Kit;

/// <summary>
/// Turns the mouse wheel over a row of pages or cells into steps of one a notch: onwards as the wheel turns towards
/// the player, back as it turns away, as it goes down and up a list. A touchpad's parts of a notch add up.
/// </summary>
public abstract class WheelSteps : Script, IWheelHandler
{
    private float turned;

    public void OnWheel(PointerEvent pointer)
    {
        turned -= pointer.Wheel;
        while (MathF.Abs(turned) >= 1)
        {
            var step = MathF.Sign(turned);
            turned -= step;
            Step(step);
        }
    }

    /// <param name="step">1 onwards, -1 back.</param>
    protected abstract void Step(int step);
}
