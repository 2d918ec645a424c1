namespace MobileScreenshot;

public sealed partial class MobileScreenshotScrollView
{
    public const int NoLimit = -1;

    /// <summary>Pages beyond the outermost place at which a view changes sides.</summary>
    private const float RecycleSlack = 0.25f;

    /// <summary>Views on each side of the shown one.</summary>
    public int preLoadCountInSidee = 1;

    /// <summary>How many photos round the shown one keep their pictures in memory.</summary>
    public int preLoadDataLimit = NoLimit;

    public List<ScreenshotData> dataList = [];
    public List<MobileScreenshotElement> screenshotElementList = [];
    public MobileScreenshotElement elementPrefab = null!;
    public Colour elementEmptyColor = new(0.5f, 0.5f, 0.5f);

    public MobileScreenshotElement? currentElement => Element(CurrentDataIndex);

    public ScreenshotData currentData => Data(CurrentDataIndex);

    private int ViewCount => 2 * preLoadCountInSidee + 1;

    public MobileScreenshotElement? Element(int index) =>
        screenshotElementList.ElementAtOrDefault(RepeatIndex(index, screenshotElementList.Count));

    public ScreenshotData Data(int index) =>
        dataList.Count == 0 ? ScreenshotData.Empty : dataList[RepeatIndex(index, dataList.Count)];

    public int DataIndex(MobileScreenshotElement? elemet) => elemet?.data is { } data ? dataList.LastIndexOf(data) : -1;

    public int DataIndex(int screenshotElementIndex) => DataIndex(Element(screenshotElementIndex));

    public void Init()
    {
        if (preLoadDataLimit != NoLimit)
        {
            if (preLoadDataLimit < ViewCount)
                preLoadCountInSidee = (preLoadDataLimit - 1) / 2;
            preLoadDataLimit = preLoadDataLimit / 2 * 2 + 1;
        }

        if (screenshotElementList.Count > 0)
            return;

        elementPrefab.Object.SetActive(false);
        for (var index = 0; index < ViewCount; index++)
        {
            var view = Template.Instantiate(elementPrefab, elementPrefab.Transform.Parent);
            view.Object.Name = $"Element_{index.ToString(FormatFor(ViewCount))}";
            view.Object.SetActive(true);
            view.Transform.LocalPosition = new Vector3(index * pageDistance, 0, 0);
            view.emptyColor = elementEmptyColor;
            screenshotElementList.Add(view);
        }
    }

    /// <summary>Decodes every photo now, for a gallery that must never pause between pages.</summary>
    public void LoadAllSprites() => dataList.ForEach(data => data.Load());

    public void FreshElementDatas(int targetIndex)
    {
        // The shown page first, then outwards, so that the photo on show is decoded before its neighbours.
        for (var step = 0; step <= preLoadCountInSidee; step++)
        {
            Element(targetIndex + step)?.Load(Data(targetIndex + step));
            if (step > 0)
                Element(targetIndex - step)?.Load(Data(targetIndex - step));
        }

        if (preLoadDataLimit == NoLimit || ViewCount >= preLoadDataLimit || preLoadDataLimit >= dataList.Count)
            return;

        // Within one lap, or on later laps the very photos on show would count as far away.
        var shown = RepeatIndex(targetIndex, dataList.Count);
        for (var index = 0; index < dataList.Count; index++)
        {
            if (!InPreLoadRange(index, shown))
                dataList[index].Dispose();
        }
    }

    /// <summary>Whether a photo is near the shown one, either way round the loop.</summary>
    public bool InPreLoadRange(int index, int showedIndex)
    {
        var apart = Math.Abs(index - showedIndex);
        return Math.Min(apart, dataList.Count - apart) <= (preLoadDataLimit - 1) / 2;
    }

    private void RecycleViews()
    {
        var reach = LimitPosition + RecycleSlack * pageDistance;
        var lap = pageDistance * screenshotElementList.Count;
        foreach (var view in screenshotElementList)
        {
            while (view.Position + PagePosition < -reach)
                view.Position += lap;
            while (view.Position + PagePosition > reach)
                view.Position -= lap;
        }
    }
}
