/*
 * Turns a tap on a row of stars into one answer to the rating question. On start each star
 * receives this handler and its index, and from then on the stars report taps and hovers back
 * here. A tap carries no index, so whichever star is hit opens the rate page. Each of the three
 * answers logs its event first and ends the question through RatemeLevelHandler last.
 */
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Ads;

/// <summary>The row of stars on the rate panel, and its "never" and "maybe later" buttons.</summary>
public sealed class StarHandler : Script
{
    public string menuAnalyticsName = "rating";

    /// <summary>Its children are the stars, each with a <see cref="StarButton"/> and an image.</summary>
    public SceneObject? StarRoot;
    public Sprite? SelectedSprite;
    public Sprite? UnselectedSprite;

    private IReadOnlyList<Transform> Stars => StarRoot?.Transform.Children ?? [];

    public void StarClicked()
    {
        LogButtonClickEvent("ok");
        SDKManager.Instance.ShowGameRatePage();
        RatemeLevelHandler.Instance.EndQuestion();
    }

    public void NeverClicked()
    {
        LogButtonClickEvent("never");
        // With no appInfos nothing is recorded, but the question still ends.
        SDKManager.Instance.appInfos?.IsRatemeDisabled = true;
        RatemeLevelHandler.Instance.EndQuestion();
    }

    public void MaybeClicked()
    {
        LogButtonClickEvent("maybelater");
        RatemeLevelHandler.Instance.EndQuestion();
    }

    public void HoverStar(int id) => ShowUpTo(id, SelectedSprite);

    public void HoverExitStar(int id) => ShowUpTo(id, UnselectedSprite);

    public void LogButtonClickEvent(string buttonType) =>
        AnalyticsEvent.LogEventCount($"{menuAnalyticsName} {buttonType} tap times {{0}}");

    protected override void OnEnabled() => AnalyticsEvent.LogEventCount(menuAnalyticsName + " display times {0}");

    protected override void OnStarted()
    {
        foreach (var (index, star) in Stars.Index())
        {
            var button = star.Object.Require<StarButton>();
            button.Handler = this;
            button.ID = index;
        }
    }

    private void ShowUpTo(int id, Sprite? sprite)
    {
        // Indexes start at 0, hence the one added: id 2 changes three stars, 0 to 2.
        foreach (var star in Stars.Take(id + 1))
            star.Object.Require<Image>().Sprite = sprite;
    }
}
