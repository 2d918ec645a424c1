/*
 * Moves a PageSelect one page at a time from two buttons, with the same two bounds checks guarding
 * the clicks and deciding which arrows show.
 */
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Core;

/// <summary>Two arrows that turn pages, as on the settings screen; each shows while it leads somewhere.</summary>
public sealed class Pokedex : Script
{
    public PageSelect pages = null!;
    public Button RightButton = null!;
    public Button LeftButton = null!;

    /// <summary>
    /// Pages count from 0: with maxPage at 3, pages 0 and 1 have a next one and page 2 does not.
    /// </summary>
    private bool HasNextPage => pages.nowPage < pages.maxPage - 1;

    private bool HasPreviousPage => pages.nowPage > 0;

    public void OnRight()
    {
        if (HasNextPage)
            pages.nowPage++;
    }

    public void OnLeft()
    {
        if (HasPreviousPage)
            pages.nowPage--;
    }

    protected override void OnStarted()
    {
        RightButton.Clicked.AddListener(OnRight);
        LeftButton.Clicked.AddListener(OnLeft);
    }

    /// <summary>
    /// Checked each frame, so the arrows also follow page changes made outside this class.
    /// </summary>
    protected override void OnFrame()
    {
        RightButton.Object.SetActive(HasNextPage);
        LeftButton.Object.SetActive(HasPreviousPage);
    }
}
