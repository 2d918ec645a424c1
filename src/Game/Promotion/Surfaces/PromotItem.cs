namespace Plexar;

/// <summary>A surface that shows one ready game at a time on its cards, and changes it now and then.</summary>
public class PromotItem : Script
{
    /// <summary>Frames between two looks of a surface that has nothing to show.</summary>
    private const int RecheckFrames = 30;

    /// <summary>The next check refills the cards even when it picks the game on show.</summary>
    public bool ignoreCheckSameInfo = true;
    public bool isOfferWallRewardItem;
    public bool waitToShow = true;

    /// <summary>The visible part; active exactly while a game is ready.</summary>
    public SceneObject? itemRoot;

    /// <summary>Real seconds between two games; 0 or less keeps the first.</summary>
    public float updateTimeInterval = 20;
    public float updateTimeLeft;
    public PromotDetailFillItem? detailItem;
    public List<PromotDetailFillItem> additionDetailItems = [];

    /// <summary>Makes the item from the template named after its class, unless it exists.</summary>
    public static T? CheckAndCreate<T>(ref T? item, bool autoShow)
        where T : Component
    {
        if (!item.IsLive())
            item = Create<T>();
        if (autoShow)
            PromotDetailFillItem.SetActive(item, true);
        return item;
    }

    public static T? Display<T>(ref T? item)
        where T : PromotItem
    {
        CheckAndCreate(ref item, autoShow: true)?.CheckInfoState();
        return item;
    }

    public static void Hide<T>(T? item)
        where T : Component => PromotDetailFillItem.SetActive(item, false);

    public static void Destroy<T>(ref T? item)
        where T : Component
    {
        if (item.IsLive())
            item.Object.Destroy();
        item = null;
    }

    public static void DisplayInfo(PromotDetailFillItem? item, PromotedGame? info)
    {
        if (info == null)
        {
            item?.ClearInfo();
            return;
        }

        item?.FillInfo(info);
        item?.SendDisplayedPromotEvent(checkSendCondition: true);
    }

    public virtual bool IsPromotInfoReady() => false;

    public virtual PromotedGame? GetPromotInfo(PromotedGame? cullItem) => null;

    public void CheckInfoState()
    {
        bool isReady = IsPromotInfoReady();
        PromotedGame? current = detailItem?.gameInfo;
        PromotedGame? next = isReady ? GetPromotInfo(current) : null;
        if (!isReady || next != current || ignoreCheckSameInfo)
            DisplayInfo(next);
        ignoreCheckSameInfo &= !isReady;
        waitToShow = !isReady;
        updateTimeLeft = updateTimeInterval;
        PromotDetailFillItem.SetActive(itemRoot, isReady);
    }

    public void DisplayInfo(PromotedGame? info)
    {
        DisplayInfo(detailItem, info);
        foreach (PromotDetailFillItem card in additionDetailItems)
            DisplayInfo(card, info);
    }

    public void SetOfferWallRewardItemFlag()
    {
        PromotOfferWallList.SetOfferWallRewardItemFlag(detailItem, isOfferWallRewardItem);
        PromotOfferWallList.SetOfferWallRewardItemFlag(additionDetailItems, isOfferWallRewardItem);
    }

    /// <summary>A copy of the template named after the class, kept across scenes.</summary>
    internal static T? Create<T>()
        where T : Component
    {
        string name = typeof(T).Name;
        SceneObject? template = Assets.TryLoad<SceneObject>(name);
        if (template?.Get<T>() is not { } source)
        {
            string reason = template == null ? "the template is missing" : "the template lacks the component";
            PromotDebug.LogError($"Can't find target item:({name}). ({reason})");
            return null;
        }

        T item = Template.Instantiate(source);
        item.Object.Name = name;
        item.Object.KeepAcrossScenes();
        return item;
    }

    /// <summary>Counts a rotation's timer down, and says whether it is time to look for something to show.</summary>
    internal static bool IsCheckDue(bool isWaiting, float interval, ref float timeLeft)
    {
        if ((isWaiting && Clock.Frame % RecheckFrames == 0) || (interval > 0 && timeLeft <= 0))
            return true;
        if (interval > 0)
            timeLeft -= Clock.RealDelta;
        return false;
    }

    protected override void OnDisabled() => ignoreCheckSameInfo = true;

    protected override void OnStarted() => SetOfferWallRewardItemFlag();

    protected override void OnFrame()
    {
        if (IsCheckDue(waitToShow, updateTimeInterval, ref updateTimeLeft))
            CheckInfoState();
    }
}
