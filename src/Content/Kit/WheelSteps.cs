using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Kit;

/// <summary>
/// Turns the mouse wheel over a row of pages or cells into steps of one: onwards as the wheel turns towards the
/// player, back as it turns away, as it goes down and up a list.
/// </summary>
internal abstract class WheelSteps : Script, IWheelHandler
{
    public void OnWheel(PointerEvent pointer)
    {
        if (pointer.Wheel != 0)
            Step(pointer.Wheel > 0 ? -1 : 1);
    }

    /// <param name="step">1 onwards, -1 back.</param>
    protected abstract void Step(int step);
}
