using Kerbjumper.Platform.Interface;

namespace Plexar;

/// <summary>One tab of the more-games window: its button, its page and the list on that page.</summary>
public sealed class PromotMoregamesTap
{
    /// <summary>Decides which way the pages slide.</summary>
    public int tapIndex = -1;
    public bool disactiveInHide = true;
    public PromotMoregameTapButton? tapButton;
    public Frame? tapWindow;
    public PromotScrollList? scrollList;

    public static PromotMoregamesTap? GetTapByButton(
        List<PromotMoregamesTap> taps, PromotMoregameTapButton tapButton) =>
        taps.Find(tap => tap.tapButton == tapButton);

    public void CaculateScrollContentSize() => scrollList?.CaculateScrollContentSize();

    public void SetButtonStateView(bool flag) => tapButton?.SetButtonStateView(flag);
}
