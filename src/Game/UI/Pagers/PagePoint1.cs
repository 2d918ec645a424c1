using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.UI;

/// <summary>A row of dots, one for each page, that marks the current one.</summary>
public sealed class PagePoint1 : Script
{
    /// <summary>Seconds that it leaves the pager to learn its number of pages.</summary>
    private const float CreationDelay = 0.1f;

    public Sprite? choosePoint;
    public Sprite? noChoosePoint;
    public List<Image> points = [];
    public float xDistance = 10;
    public float yDistance;
    public Vector2 positionOffset;
    public PageSelect selector = null!;

    /// <summary>Places the dots again every frame, for tuning the distances.</summary>
    public bool freashPositionInRuntime;

    public void Creat()
    {
        points.ForEach(point => point.Object.Destroy());
        points = [];
        for (var page = 0; page < selector.maxPage; page++)
        {
            var dot = new SceneObject($"point{page}", new Frame { ExtraSize = Vector2.Zero });
            points.Add(dot.Add<Image>());
            Object.Holding(dot);
        }

        PlaceDots();
    }

    protected override void OnStarted()
    {
        points.Clear();
        CallLater(nameof(Creat), CreationDelay);
    }

    protected override void OnFrame()
    {
        if (freashPositionInRuntime)
            PlaceDots();
        for (var page = 0; page < points.Count; page++)
        {
            points[page].Sprite = page == selector.nowPage ? choosePoint : noChoosePoint;
            points[page].SetNativeSize();
        }
    }

    private void PlaceDots()
    {
        for (var page = 0; page < points.Count; page++)
            points[page].Frame.AnchoredPosition = new Vector2(xDistance, yDistance) * page + positionOffset;
    }
}
