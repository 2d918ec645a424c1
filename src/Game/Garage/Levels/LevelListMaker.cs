using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>Builds a paged grid of copies of a template, once.</summary>
public sealed class LevelListMaker : Script
{
    private const int MostItems = 1_000_000;

    /// <summary>The item template, standing where the items go.</summary>
    public SceneObject? copyLevel;

    /// <summary>The template of a page's background, if pages have one.</summary>
    public SceneObject? pagebg;

    public int tileX = 5;
    public int tileY = 2;
    public float tileXDistance = 10;
    public float tileYDistance = 10;
    public float pageDistance = 1280;
    public int makeNumber = 30;

    /// <summary>The anchored position of the first item.</summary>
    public Vector2 positionOffset;

    /// <summary>Pages follow each other vertically.</summary>
    public bool useYDir;

    /// <summary>Builds <see cref="makeNumber"/> items by itself.</summary>
    public bool autoMaker;

    /// <summary>Lays the items out again every frame, for tuning the distances.</summary>
    public bool freashPosition;

    public List<SceneObject> list = [];

    private int Columns => Math.Max(1, tileX);

    public int GetPageCountPer() => Columns * Math.Max(1, tileY);

    public int GetLevelPage(int nowlevel) => (nowlevel - 1) / GetPageCountPer();

    /// <summary>Builds the items, at least one, and then destroys the templates.</summary>
    public List<SceneObject> MakeList(int number)
    {
        list.Clear();
        if (!copyLevel.IsLive())
            return list;

        var count = Math.Clamp(number, 1, MostItems);
        for (var index = 0; index < count; index++)
            list.Add(NumberedCopy(copyLevel, index));
        for (var page = 0; count > 1 && pagebg.IsLive() && page <= GetLevelPage(count); page++)
        {
            var background = NumberedCopy(pagebg, page).Require<Frame>();
            background.AnchoredPosition = PageOrigin(page);
            background.MakeFirstSibling();
        }

        FreashPosition();
        copyLevel.Destroy();
        pagebg?.Destroy();
        return list;
    }

    public void FreashPosition()
    {
        for (var index = 0; index < list.Count; index++)
        {
            var (page, place) = Math.DivRem(index, GetPageCountPer());
            var (row, column) = Math.DivRem(place, Columns);
            list[index].Require<Frame>().AnchoredPosition =
                positionOffset + PageOrigin(page) + new Vector2(tileXDistance * column, tileYDistance * row);
        }
    }

    protected override void OnCreated()
    {
        if (autoMaker)
            MakeList(makeNumber);
    }

    protected override void OnFrame()
    {
        if (freashPosition)
            FreashPosition();
    }

    private static SceneObject NumberedCopy(SceneObject template, int number)
    {
        var copy = Template.Instantiate(template, template.Transform.Parent);
        copy.Name = $"{template.Name}_{number}";
        return copy;
    }

    private Vector2 PageOrigin(int page) => pageDistance * page * (useYDir ? Vector2.UnitY : Vector2.UnitX);
}
