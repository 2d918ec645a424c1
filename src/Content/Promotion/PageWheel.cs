using Kerbjumper.Content.Kit;
using Plexar;

namespace Kerbjumper.Content.Promotion;

/// <summary>Turns the pages of a list of games by the mouse wheel.</summary>
internal sealed class PageWheel : WheelSteps
{
    public PromotScrollListPageSelect pages = null!;

    protected override void Step(int step) => pages.PageStep(step);
}
