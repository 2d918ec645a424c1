using Kerbjumper.Platform.Web;
using State = Plexar.PromotResourceInfoLoaderState;

namespace Plexar;

// The download queue: one loader for each resource, a few of them running at a time.
public sealed partial class PlexarManagers
{
    private const string expireErrorCode = "403";
    private const string expireErrorKeyWord = "<Expires>";
    private const int MaxPictureBytes = 8 << 20;
    private const int MaxVideoBytes = 32 << 20;

    /// <summary>Game seconds before a failed download is tried again.</summary>
    public int failReconnectDelay = 10;

    /// <summary>Downloads that run at once; 0 or less for no limit.</summary>
    public int maxResourceLoading = 5;

    /// <summary>So many expired addresses make the manager fetch the lists anew.</summary>
    public int maxExpiresResourceUrlCount;

    /// <summary>
    /// Taken around the edits of the two lists below that step through them. Everything runs on the main thread, so
    /// it never waits; it is re-entrant, since finishing one download starts the next.
    /// </summary>
    public static readonly object loaderListLockObj = new();

    public List<PromotResourceInfoLoader> inRequestingInfoLoaderList = [];
    public List<PromotResourceInfoLoader> waitingInfoLoaderList = [];

    private readonly List<PromotResourceInfoLoader> expiresUrlInfoLoaderList = [];
    private readonly List<PromotResourceInfoLoaderArray> items = [];

    // A server whose fresh addresses have expired too must not be asked again without pause.
    private float nextAddressRenewalTime;

    private bool HasFreeDownloadPlace =>
        maxResourceLoading <= 0 || inRequestingInfoLoaderList.Count < maxResourceLoading;

    /// <summary>
    /// Finds a resource's loader, or makes one when <paramref name="forceLoad"/> is set, and starts it.
    /// </summary>
    public PromotResourceInfoLoader? GetResourceLoader(bool forceLoad, PromotResponseResourceInfo? resourceInfo)
    {
        if (resourceInfo == null)
            return null;
        List<PromotResourceInfoLoader> loaders =
            PromotResourceInfoLoaderArray.GetLoaders(items, resourceInfo.resource_type);
        int index = PromotResourceInfoLoader.IndexOf(loaders, resourceInfo);
        if (index < 0 && !forceLoad)
            return null;

        PromotResourceInfoLoader loader = index < 0 ? new PromotResourceInfoLoader(resourceInfo) : loaders[index];
        if (index < 0)
            loaders.Add(loader);
        else if (loader.resourceInfo.md5 != resourceInfo.md5)
            loader.ResetInfo(resourceInfo);
        StartLoadResourceDatas(loader);
        return loader;
    }

    public void StartLoadResourceDatas(PromotResourceInfoLoader infoLoader) => StartLoadResourceDatas(infoLoader, 0);

    public void StartReLoadFailResourceDatas(PromotResourceInfoLoader infoLoader) =>
        StartLoadResourceDatas(infoLoader, failReconnectDelay);

    /// <summary>Starts the head of the waiting list, stepping over one failed loader but not over two.</summary>
    public void StartLoadNextResourceDatas(bool reloadFail = false)
    {
        lock (loaderListLockObj)
        {
            List<PromotResourceInfoLoader> waiting = waitingInfoLoaderList;
            if (waiting.Count == 0 || !HasFreeDownloadPlace)
                return;
            if (!reloadFail && waiting is [{ state: State.Failed }, { state: not State.Failed }, ..])
            {
                waiting.Add(waiting[0]);
                waiting.RemoveAt(0);
            }

            if (reloadFail || waiting[0].state != State.Failed)
                StartLoadResourceDatas(waiting[0]);
        }
    }

    private static bool CheckExpireResourceUrl(WebRequest web) =>
        web.Error.Contains(expireErrorCode) && web.Text.Contains(expireErrorKeyWord);

    private static int MaxBytes(PromotResourceType type) =>
        type is PromotResourceType.ShortVideo or PromotResourceType.BroadcastVideo ? MaxVideoBytes : MaxPictureBytes;

    private void StartLoadResourceDatas(PromotResourceInfoLoader infoLoader, float delay)
    {
        if (infoLoader.state == State.Success || inRequestingInfoLoaderList.Contains(infoLoader))
            return;
        if (infoLoader.InRequesting && PromotResourceInfoLoader.Contains(inRequestingInfoLoaderList, infoLoader))
            return;

        if (HasFreeDownloadPlace)
        {
            waitingInfoLoaderList.Remove(infoLoader);
            inRequestingInfoLoaderList.Add(infoLoader);
            StartRoutine(LoadResourceDatas(infoLoader, delay));
        }
        else
        {
            infoLoader.state = State.DelayInRequesting;
            PromotResourceInfoLoader.AddWithCheck(waitingInfoLoaderList, infoLoader);
        }
    }

    private IEnumerator<Wait> LoadResourceDatas(PromotResourceInfoLoader infoLoader, float delay)
    {
        // Readiness is asked for every frame, so a failed loader keeps its distance whoever starts it.
        delay = Math.Max(delay, infoLoader.FailTime + failReconnectDelay - Clock.Time);
        if (delay > 0)
        {
            infoLoader.state = State.DelayInRequesting;
            yield return Wait.Seconds(delay);
        }

        infoLoader.state = State.InRequesting;
        int maxBytes = MaxBytes(infoLoader.resourceInfo.resource_type);
        string cachedPath = infoLoader.GetCachesDirFilePath();
        if (cachedPath != "")
        {
            using WebRequest file = WebRequest.ReadFile(cachedPath, maxBytes);
            yield return file.Completion;
            if (file.Error == "" && infoLoader.Accepts(file.Bytes))
            {
                EndLoadResourceDatas(infoLoader, file);
                yield break;
            }

            PromotCache.DeleteCachesDirFile(Path.GetFileName(cachedPath));
        }

        using WebRequest download = WebRequest.Download(infoLoader.resourceInfo.url, maxBytes);
        yield return download.Completion;
        EndLoadResourceDatas(infoLoader, download);
    }

    private void EndLoadResourceDatas(PromotResourceInfoLoader infoLoader, WebRequest web)
    {
        infoLoader.SetData(web.Error == "" ? web.Bytes : null);
        lock (loaderListLockObj)
        {
            inRequestingInfoLoaderList.Remove(infoLoader);
            if (infoLoader.state == State.Success)
                AddNewResourceLoad(infoLoader.resourceInfo.resource_type);
            else if (!PromotResourceInfoLoader.Contains(waitingInfoLoaderList, infoLoader))
                waitingInfoLoaderList.Insert(0, infoLoader);
        }

        if (CheckExpireResourceUrl(web))
            AddExpireResourceUrl(infoLoader);
        else
            StartLoadNextResourceDatas();
    }

    private void AddExpireResourceUrl(PromotResourceInfoLoader infoLoader)
    {
        expiresUrlInfoLoaderList.Add(infoLoader);
        if (expiresUrlInfoLoaderList.Count < maxExpiresResourceUrlCount || Clock.Time < nextAddressRenewalTime)
            return;
        nextAddressRenewalTime = Clock.Time + failReconnectDelay;
        Init(forceClearAll: false);
    }

    private void ResetDownloads(bool dropFinished)
    {
        // A card may still hold one of these; as a failed loader it can be started again.
        foreach (PromotResourceInfoLoader loader in inRequestingInfoLoaderList.Concat(waitingInfoLoaderList))
            loader.state = State.Failed;
        inRequestingInfoLoaderList.Clear();
        waitingInfoLoaderList.Clear();
        expiresUrlInfoLoaderList.Clear();
        if (dropFinished)
            items.Clear();
        items.ForEach(group => group.loaders.RemoveAll(loader => loader.state != State.Success));
    }
}
