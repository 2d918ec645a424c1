using Kerbjumper.Platform.Interface;

namespace Plexar;

/// <summary>The game card: one view of one promoted game, which reports its impression and its taps.</summary>
public sealed partial class PromotDetailFillItem : Script
{
    private const float BestRating = 5;

    /// <summary>The card stands on the offer wall, where a tap can earn a reward.</summary>
    public bool isOfferWallRewardItem;

    /// <summary>With none, impressions count at once.</summary>
    public PromotInScreenChecker? inScreenChecker;
    public Signal<PromotDetailFillItem> onClickEvent = new();
    public List<PromotPlatformTypeFlags> platformFlags = [];

    /// <summary>Each fill shows one of these.</summary>
    public List<SceneObject> randomShowItems = [];
    public List<ImageInfo> imageInfos = [];
    public List<VideoInfo> videoInfos = [];
    public Image? rating_value;
    public Label? gameName;
    public Label? rating_ValueText;
    public Label? rating_Count;
    public Label? install;
    public Label? price;
    public Label? offerWallReward;
    public Label? offerWallDescription;
    public List<SceneObject> payforDownLoadButtons = [];
    public List<SceneObject> freeFlags = [];
    public List<SceneObject> freeDownLoadButtons = [];

    /// <summary>The resources on show, as they are reported.</summary>
    public List<string> resource_ids = [];
    public PromotedGame? gameInfo;

    private Action? waitForSendDisplayAction;

    public Frame rectTransform => this.Frame;

    public void FillInfo(PromotedGame? info)
    {
        gameInfo = info;
        if (info is null or { game_id: "", name: "" })
        {
            PromotDebug.LogError("Null Game Info");
            return;
        }

        GetInfoLoaders(info, imageInfos);
        GetInfoLoaders(info, videoInfos);
        resource_ids.Clear();
        bool hasVideoInfo = false;
        AddResourceIds(resource_ids, videoInfos, ref hasVideoInfo);
        AddResourceIds(resource_ids, imageInfos, ref hasVideoInfo);
        CheckInfos();

        FillTexts(info);
        bool isFree = info.IsFreeDownload();
        SetActive(payforDownLoadButtons, false);
        SetActive(freeFlags, isFree);
        if (!isFree)
            SetActive(freeDownLoadButtons, false);
        SetActive(GetRandomButton(isFree ? freeDownLoadButtons : payforDownLoadButtons), true);
        SetPlatformType(platformFlags, PlexarManagers.Instance().platform);
        SceneObject? shown = GetRandomButton(randomShowItems);
        randomShowItems.ForEach(item => SetActive(item, item == shown));
    }

    /// <summary>
    /// Forgets the game and stops its video. Texts and pictures stay, since the card is about to be hidden.
    /// </summary>
    public void ClearInfo()
    {
        gameInfo = null;
        waitForSendDisplayAction = null;
        GetInfoLoaders(null, imageInfos);
        GetInfoLoaders(null, videoInfos);
        CheckInfos();
    }

    public void ReFillInfo() => FillInfo(gameInfo);

    /// <summary>Arms an impression, which counts once the card has been on the screen long enough.</summary>
    public void SendDisplayedPromotEvent(bool checkSendCondition = false)
    {
        PromotInScreenChecker.ResetCheckInScreen(inScreenChecker);
        waitForSendDisplayAction = () => PlexarManagers.Instance().AddDisplayedEvent(this, checkSendCondition);
    }

    public void SendClickPromotEvent() => PlexarManagers.Instance().AddClickEvent(this);

    public void OpenPromotItem()
    {
        if (gameInfo != null)
            PromotPlatform.OpenMarketPage(gameInfo.url);
    }

    public void InvokeClickEvent() => onClickEvent.Raise(this);

    protected override void OnFrame()
    {
        CheckInfos();
        if (waitForSendDisplayAction is not { } send || !PromotInScreenChecker.HasDisplayedInScreen(inScreenChecker))
            return;
        waitForSendDisplayAction = null;
        send();
    }

    private static SceneObject? GetRandomButton(List<SceneObject> list) => list.Count == 0 ? null : Chance.Pick(list);

    private void FillTexts(PromotedGame info)
    {
        FillInfo(rating_value, info.rating_value / BestRating);
        FillInfo(rating_ValueText, info.GetRatingValueShowString());
        FillInfo(gameName, info.name);
        FillInfo(rating_Count, info.GetRatingCountShowString());
        FillInfo(install, info.GetInstallCountShowString());
        FillInfo(price, info.price);
        FillInfo(offerWallReward, info.gtoken);
        FillInfo(offerWallDescription, info.gtoken_desc);
    }

    private void CheckInfos()
    {
        CheckDetailInfos(imageInfos);
        CheckDetailInfos(videoInfos);
    }
}
