namespace Kerbjumper.Game.UI;

/// <summary>Which page of how many is current. Pagers, page dots and page buttons share it.</summary>
public class PageSelect : Script, IPaged
{
    /// <summary>Counted from 0.</summary>
    public int nowPage;

    /// <summary>The number of pages.</summary>
    public int maxPage = 5;

    /// <summary>Goes to a page, or to the nearest that there is.</summary>
    public void TurnTo(int page) => nowPage = Math.Clamp(page, 0, Math.Max(0, maxPage - 1));

    void IPaged.Turn(int pages) => TurnTo(nowPage + pages);
}
