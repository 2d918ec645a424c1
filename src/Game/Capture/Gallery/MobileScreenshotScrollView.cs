using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;

namespace MobileScreenshot;

/// <summary>
/// The looping gallery. Page i, of any sign, shows photo i modulo their number, and is drawn by view i modulo theirs:
/// a view that leaves on one side comes back on the other.
/// </summary>
public sealed partial class MobileScreenshotScrollView : Script, IPaged
{
    public bool setTimeScale = true;

    /// <summary>When off, the arrows stop at the ends.</summary>
    public bool loop = true;

    public Frame showPosition = null!;
    public float pagesOffset = 10;
    public Frame pageRoot = null!;
    public float targetPagePosition;
    public float pageMoveSpeed = 800;
    public float pageMoveDuration = 1;

    /// <summary>Laps after which the pages are shifted back, so that their positions stay small.</summary>
    public int loopClampCount = 5;

    public Transform loadingFlag = null!;
    public float rotationSpeed;
    public Button leftButton = null!;
    public Button rightButton = null!;
    public SceneObject? emptyListTip;
    public SceneObject? clearButton;
    public Label? pageIndexText;
    public ScrollView? pageScrollRect;

    private bool onDraging;

    public float pageDistance => elementPrefab.Width + pagesOffset;

    public float LimitPosition => pageDistance * preLoadCountInSidee;

    public float PagePosition
    {
        get => pageRoot.LocalPosition.X;
        set => pageRoot.LocalPosition = pageRoot.LocalPosition with { X = value };
    }

    /// <summary>The page nearest the middle. Setting it jumps there.</summary>
    public int CurrentDataIndex
    {
        get => CaculatePageIndex(PagePosition);
        set
        {
            TargetDataIndex = value;
            PagePosition = targetPagePosition;
        }
    }

    /// <summary>The page being moved to.</summary>
    public int TargetDataIndex
    {
        get => CaculatePageIndex(targetPagePosition);
        set
        {
            targetPagePosition = -value * pageDistance;
            pageMoveSpeed = MathF.Abs(targetPagePosition - PagePosition) / pageMoveDuration;
        }
    }

    public static int RepeatIndex(int index, int Count) => Count == 0 ? 0 : (index % Count + Count) % Count;

    public void Reset() => Object.Name = MobileScreenshotManager.GetShortTypeName<MobileScreenshotScrollView>();

    /// <summary>
    /// Shows the photos from a page; a negative index stays where it is. Pages decode as they come near.
    /// </summary>
    public void Load(List<ScreenshotData> list, int showIndex)
    {
        dataList = list;
        Init();
        foreach (var arrow in (Button[])[leftButton, rightButton])
        {
            arrow.IsInteractable = list.Count > 1;
            arrow.Object.SetActive(list.Count > 1);
        }

        emptyListTip?.SetActive(list.Count == 0);
        clearButton?.SetActive(list.Count > 0);
        if (showIndex >= 0)
            CurrentDataIndex = showIndex;
        screenshotElementList.ForEach(view => view.Clear());
        ShowPageElement(Math.Min(RepeatIndex(CurrentDataIndex, list.Count), list.Count - 1), withoutTween: true);
    }

    public void PageStep(int step, bool withoutTween = false) => ShowPageElement(TargetDataIndex + step, withoutTween);

    void IPaged.Turn(int pages) => PageStep(pages);

    public void ShowPageElement(int targetIndex, bool withoutTween)
    {
        var count = dataList.Count;
        if (count > 1 && Math.Abs(targetIndex) > count * loopClampCount)
        {
            var shift = count * loopClampCount * Math.Sign(targetIndex);
            PagePosition += pageDistance * shift;
            targetIndex -= shift;
        }

        if (!loop && count > 1)
        {
            leftButton.IsInteractable = targetIndex != 0;
            rightButton.IsInteractable = targetIndex < count - 1;
        }

        if (withoutTween)
            CurrentDataIndex = targetIndex;
        TargetDataIndex = targetIndex;
        FreshIndexTextInfo(targetIndex);
    }

    /// <summary>The nearest page; half-way counts as the one nearer to page 0.</summary>
    public int CaculatePageIndex(float position) =>
        -Math.Sign(position) * (int)MathF.Ceiling(MathF.Abs(position) / pageDistance - 0.5f);

    public void FreshIndexTextInfo(int index)
    {
        var count = dataList.Count;
        var format = FormatFor(count);
        var number = count == 0 ? 0 : RepeatIndex(index, count) + 1;
        pageIndexText?.Text = $"{number.ToString(format)} / {count.ToString(format)}";
    }

    public void OnBeginDrag()
    {
        onDraging = true;
        TargetDataIndex = CurrentDataIndex;
    }

    /// <summary>Does nothing: the scroll view moves the pages.</summary>
    public void OnDrag()
    {
    }

    public void OnEndDrag()
    {
        onDraging = false;
        TargetDataIndex = CurrentDataIndex;
        FreshIndexTextInfo(TargetDataIndex);
    }

    public void FreshPagePosition()
    {
        if (onDraging)
            FreshIndexTextInfo(CurrentDataIndex);
        else
            PagePosition = Scalar.MoveTowards(PagePosition, targetPagePosition, pageMoveSpeed * Clock.RealDelta);

        RecycleViews();

        var view = currentElement;
        var isWaiting = dataList.Count > 0 && view != null && (view.image.Sprite == null || view.data?.sprite == null);
        loadingFlag.LocalScale = isWaiting ? Vector3.One : Vector3.Zero;
        if (isWaiting)
            loadingFlag.Turn(new Vector3(0, 0, rotationSpeed * Clock.RealDelta));

        FreshElementDatas(CurrentDataIndex);
    }

    protected override void OnFrame()
    {
        if (setTimeScale)
            TimeManager.scale = 0;
        FreshPagePosition();
    }

    // Closed by a key in the middle of a drag, it would never hear the drag end.
    protected override void OnDisabled() => onDraging = false;

    private static string FormatFor(int largest) => $"D{largest.ToString().Length}";
}
