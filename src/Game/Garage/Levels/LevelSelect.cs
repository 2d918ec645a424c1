/*
 * Sizes the pager, builds one icon per level record and sets each to its locked or open look.
 */
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;

namespace Kerbjumper.Game.Garage;

/// <summary>Fills the level grid from the records and opens it on the page of the current level.</summary>
public sealed class LevelSelect : Script
{
    private const string KeyPrefix = "level";

    public LevelListMaker maker = null!;
    public SelectType1 pageSelect = null!;

    public void Back() => Loading.LoadScene(SRScenes.Garage.name, SRScenes.Loading.name);

    protected override void OnStarted()
    {
        var levels = GameDataExtensions.GetDataList<LevelData>();
        // The float division keeps a part-filled last page: 31 levels at 10 a page give 4, not 3.
        // Pages count from 0, so level 11 opens page 1.
        pageSelect.maxPage = (int)MathF.Ceiling((float)levels.Count / maker.GetPageCountPer());
        pageSelect.nowPage = maker.GetLevelPage(Main.Player.nowlevel);
        foreach (var (item, record) in maker.MakeList(levels.Count).Zip(levels))
        {
            var icon = item.Require<LevelIcon>();
            // Cuts the prefix by length, so "level12" gives 12; a key without a number after it
            // throws. The number and stars go in before the icon is drawn.
            icon.level = int.Parse(record.Key[KeyPrefix.Length..]);
            icon.starCount = record.nowStars;
            if (record.isunlcok)
                icon.SetUnLock();
            else
                icon.SetLock();
        }
    }
}
