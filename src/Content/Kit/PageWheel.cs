using Kerbjumper.Game.UI;

namespace Kerbjumper.Content.Kit;

/// <summary>Turns pages by the mouse wheel.</summary>
public sealed class PageWheel : WheelSteps
{
    public IPaged pages = null!;

    protected override void Step(int step) => pages.Turn(step);
}
