using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Services;
using static Plexar.PromotDetailFillItem;

namespace Plexar;

/// <summary>A strip that rotates through the publisher's broadcasts. Closed, it comes back after a while.</summary>
public sealed partial class PromotBroadcast : Script
{
    public bool ignoreCheckSameInfo = true;

    /// <summary>Game seconds from a close until the strip shows again.</summary>
    public float closeWaitForShowDuration = 100;

    /// <summary>Game seconds until the close button appears, at the first showing and at later ones.</summary>
    public float firstCloseButtonDelay = 100;
    public float normalCloseButtonDelay = 100;
    public Button? closeButton;
    public SceneObject? closeDelayRoot;
    public Label? m_txtCloseDelayLeft;
    public bool allowShowNow;

    /// <summary>The kinds of broadcast that it accepts; empty for all.</summary>
    public PromotBroadcastType[] requireTypes = [];
    public bool waitToShow = true;
    public SceneObject? itemRoot;
    public SceneObject? textInfoRoot;
    public List<SceneObject> showStateItems = [];
    public List<SceneObject> hideStateItems = [];

    /// <summary>Real seconds between two broadcasts.</summary>
    public float updateTimeInterval = 60;
    public float updateTimeLeft;
    public PromotResponseBroadcastInfo? broadcastInfo;
    public Label? m_textInfo;
    public List<ImageInfo> imageInfos = [];
    public List<VideoInfo> videoInfos = [];

    public static void GetInfoLoaders<T>(List<T> entries, PromotResponseResourceInfo? resource)
        where T : DetailResourceInfo =>
        entries.ForEach(entry => entry.infoLoader = PlexarManagers.Instance().GetResourceLoader(true, resource));

    public void CheckInfoState()
    {
        PromotResponseBroadcastInfo? previous = broadcastInfo;
        broadcastInfo = PlexarManagers.Instance().GetPromotBroadcastInfo(previous, requireTypes);
        if (broadcastInfo != null && (broadcastInfo != previous || ignoreCheckSameInfo))
        {
            DisplayInfo(broadcastInfo);
            ignoreCheckSameInfo = false;
        }

        waitToShow = broadcastInfo == null;
        updateTimeLeft = updateTimeInterval;
        ToggleShowState(broadcastInfo != null);
    }

    public void DisplayInfo(PromotResponseBroadcastInfo info)
    {
        FillInfo(m_textInfo, info.content);
        SetActive(textInfoRoot, info.content != "");

        // A broadcast without a picture must not keep the one of the broadcast before it.
        imageInfos.ForEach(entry => entry.image?.Sprite = null);
        GetInfoLoaders(imageInfos, info.imageResourceInfo);
        GetInfoLoaders(videoInfos, info.videoResourceInfo);
        CheckInfos();
        PlexarManagers.Instance().SendBroadcastDisplayEvent(info);
    }

    public void ToggleShowState(bool flag)
    {
        SetActive(itemRoot, flag);
        SetActive(showStateItems, flag);
        SetActive(hideStateItems, !flag);
    }

    public void CheckInfos()
    {
        if (broadcastInfo == null)
            return;
        CheckDetailInfos(imageInfos);
        CheckDetailInfos(videoInfos);
    }

    public void OnClickBroadcast()
    {
        if (broadcastInfo is { link: not "" } && Links.Open(broadcastInfo.link))
            PlexarManagers.Instance().SendBroadcastClickEvent(broadcastInfo);
    }

    public void OnCloseClick()
    {
        GetConfig(ref config, requireTypes).ChangeToState(showFlag: false);
        ignoreCheckSameInfo = true;
    }

    protected override void OnStarted()
    {
        closeButton?.Clicked.AddListener(OnCloseClick);
        allowShowNow = CheckControlConfig();
        ToggleShowState(false);

        // The check above may have picked a broadcast, which must not stay hidden until the next rotation.
        updateTimeLeft = 0;
    }

    protected override void OnFrame()
    {
        allowShowNow = CheckControlConfig();
        if (!allowShowNow)
            return;
        if (PromotItem.IsCheckDue(waitToShow, updateTimeInterval, ref updateTimeLeft))
            CheckInfoState();
        CheckInfos();
    }

    protected override void OnDisabled() => ignoreCheckSameInfo = true;
}
