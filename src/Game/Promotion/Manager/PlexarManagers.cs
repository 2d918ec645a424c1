namespace Plexar;

/// <summary>
/// The one manager of the cross-promotion client, kept for the whole run. This file holds its creation, its
/// initialisation and its work in each frame; the other files of the class each hold one topic.
/// </summary>
public sealed partial class PlexarManagers : Script
{
    public const string unknownCountryOrLang = "Unknown";

    public string _bundle = "";
    public PromotPlatformType _platform = PromotPlatformType.Unknown;
    public bool debugFlag;
    public int maxVideoCacheResourceCount = 10;
    public int maxImageCacheResourceCount = 200;
    public int defaultMaxRetryCount = 1;

    [InspectorReadOnly]
    public string nowLoadScene = "";

    [InspectorReadOnly]
    public bool hasSetCountryAndLang;

    private static PlexarManagers? _instance;
    private static bool firstInit = true;

    private readonly Dictionary<Action, int> retryActionRecord = [];
    private string _country = unknownCountryOrLang;
    private string _lang = unknownCountryOrLang;

    public static float NowTime => Clock.RealTime;

    public string bundle
    {
        get => _bundle != "" ? _bundle : _bundle = Application.Identifier;
        set => _bundle = value;
    }

    public PromotPlatformType platform
    {
        get => _platform != PromotPlatformType.Unknown ? _platform : _platform = DetectPromotPlayformType();
        set => _platform = value;
    }

    public string country
    {
        get => _country;
        set => _country = value.Replace(" ", "");
    }

    public string lang
    {
        get => _lang;
        set => _lang = value.Replace(" ", "");
    }

    /// <summary>The manager if there is one, without creating it.</summary>
    internal static PlexarManagers? Existing => _instance.IsLive() ? _instance : null;

    /// <summary>Finds or creates the manager. It is created once only: after its destruction there is none.</summary>
    public static PlexarManagers Instance()
    {
        if (_instance.IsLive())
            return _instance;

        _instance = Stage.Find<PlexarManagers>();
        if (_instance == null && firstInit)
        {
            _instance = PromotItem.Create<PlexarManagers>();
            _instance?._bundle = "";
        }

        firstInit = false;
        _instance?.Object.Name = nameof(PlexarManagers);
        PromotOrientationManager.Instance();
        return _instance!;
    }

    /// <summary>Every desktop system is served the catalogue of the default platform.</summary>
    public static PromotPlatformType DetectPromotPlayformType() => PromotPlatformType.Android;

    public static void SetDebug(bool debugFlag) => PromotDebug.SetDebug(debugFlag);

    public void SetDebug() => SetDebug(debugFlag);

    public bool inActioning() => ServerConnector.inActioning;

    public void Init(string locationZone, string deviceLanguage)
    {
        PromotDebug.Log(
            $"{nameof(PlexarManagers)}.Init. locationZone:({locationZone}), deviceLanguage:({deviceLanguage}), "
            + $"hasSetCountryAndLang:({hasSetCountryAndLang})");
        hasSetCountryAndLang = true;
        country = string.IsNullOrEmpty(locationZone) ? unknownCountryOrLang : locationZone;
        lang = string.IsNullOrEmpty(deviceLanguage) ? unknownCountryOrLang : deviceLanguage;
        Init(forceClearAll: true);
    }

    public void Init() => Init(forceClearAll: true);

    /// <param name="forceClearAll">False fetches only the lists anew, keeping switches and finished downloads.</param>
    public void Init(bool forceClearAll)
    {
        StopAllRoutines();
        if (forceClearAll)
            PromotCache.ClaimCachesDirFiles(maxVideoCacheResourceCount, maxImageCacheResourceCount);
        PromotPlatform.ClearCacheInstalledInfos();
        ResetSurfaces();
        retryActionRecord.Clear();
        hasRetryRequestPromotList = false;
        ResetGameLists();
        ResetReadiness();
        ResetDownloads(forceClearAll);
        ResetStatistics();
        ReleaseReportSlots();
        DropListRequests();

        if (forceClearAll)
        {
            promotFlag = new PromotResponseBodyPromotFlag();
            hasRetryRequestPromotFlag = false;
            promotBroadcasts = new PromotResponseBodyGameBroadcasts();
            RequestPromotFlagFromServer();
        }
        else
        {
            RequestPromotListFromServer();
            RequestPromotBroadcastsFromServer();
        }
    }

    /// <param name="maxRetryCount">Negative for <see cref="defaultMaxRetryCount"/>.</param>
    public bool CheckCanRetryAction(Action action, int maxRetryCount) =>
        !retryActionRecord.TryGetValue(action, out int count)
        || count < (maxRetryCount < 0 ? defaultMaxRetryCount : maxRetryCount);

    public void AddRetryActionRecord(Action action) =>
        retryActionRecord[action] = retryActionRecord.GetValueOrDefault(action) + 1;

    public void TestMsgJsonConvert()
    {
        if (!Application.IsAuthoring)
            return;
        JsonCustom.TestJson(promotFlag);
        JsonCustom.TestJson(promotGamesInfo);
        JsonCustom.TestJson(unPromotGames);
        JsonCustom.TestJson(promotBroadcasts);
    }

    protected override void OnCreated()
    {
        SetDebug();
        Object.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (!_instance.IsLive())
            _instance = this;

        if (nowLoadScene == "")
        {
            nowLoadScene = Stage.Active.Name;
        }
        else if (nowLoadScene != Stage.Active.Name)
        {
            CheckAndRemoveInstallGames();
            CheckSendInnerInstallOtherEvent();
        }

        CheckAutoFreshResourceReadyGameList();
        CheckAutoSendDelayEvents();
        bool isInstallCheckDue =
            nextSendInnerInstallOtherEventTime > 0 && NowTime >= nextSendInnerInstallOtherEventTime;
        if (isInstallCheckDue && nowSendInstallOtherData == null)
            CheckSendInnerInstallOtherEvent();
        CheckSendFirstClickAndEachClickEvent();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            CheckSendInnerInstallOtherEvent();
    }
}
