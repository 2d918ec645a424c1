using Kerbjumper.Platform.Interface;

namespace Plexar;

// The entries through which a card or a broadcast strip shows downloaded pictures and videos.
public sealed partial class PromotDetailFillItem
{
    public static void CheckDetailInfos<T>(List<T> entries)
        where T : DetailResourceInfo
    {
        foreach (T entry in entries)
            entry.CheckInfo();
    }

    /// <summary>Gives each entry the loader of the game's resource of its type, which starts the download.</summary>
    public static void GetInfoLoaders<T>(PromotedGame? info, List<T> entries)
        where T : DetailResourceInfo
    {
        foreach (T entry in entries)
        {
            PromotResponseResourceInfo? resource = info?.GetResource(entry.resourceType, logTargetTypeError: false);
            entry.infoLoader = PlexarManagers.Instance().GetResourceLoader(forceLoad: true, resource);
        }
    }

    /// <summary>Once a video is among the resources, the large pictures behind it do not count as shown.</summary>
    public static void AddResourceIds<T>(List<string> resource_ids, List<T> entries, ref bool hasVideoInfo)
        where T : DetailResourceInfo
    {
        foreach (T entry in entries)
        {
            if (entry.infoLoader == null)
                continue;
            if (!hasVideoInfo || entry.resourceType is PromotResourceType.Icon or PromotResourceType.ShortVideo)
                resource_ids.Add(entry.infoLoader.resourceInfo.resource_id);
            hasVideoInfo |= entry.resourceType == PromotResourceType.ShortVideo;
        }
    }

    /// <summary>A place for one of a game's resources.</summary>
    public class DetailResourceInfo
    {
        public PromotResourceType resourceType;

        [Transient]
        public PromotResourceInfoLoader? infoLoader;

        /// <summary>Whether the resource has arrived; a failed download is asked for again.</summary>
        public virtual bool CheckInfo()
        {
            if (infoLoader?.state == PromotResourceInfoLoaderState.Failed)
                PlexarManagers.Instance().StartReLoadFailResourceDatas(infoLoader);
            return infoLoader?.state == PromotResourceInfoLoaderState.Success;
        }
    }

    /// <summary>Shows a picture once it has arrived.</summary>
    public sealed class ImageInfo : DetailResourceInfo
    {
        public Image? image;

        public override bool CheckInfo()
        {
            if (image == null || infoLoader == null)
                return false;
            image.Sprite = base.CheckInfo() ? infoLoader.GetSprite() : null;
            return image.Sprite != null;
        }
    }

    /// <summary>Announces a video's file once it has arrived, and an empty path while there is none.</summary>
    public sealed class VideoInfo : DetailResourceInfo
    {
        public string preVideo = "";
        public string nowVideo = "";
        public Signal<string> stateChangeEvent = new();
        public bool hasInited;

        public override bool CheckInfo()
        {
            bool hasArrived = base.CheckInfo();
            nowVideo = hasArrived ? infoLoader!.GetFilePath() : "";
            if (nowVideo != preVideo || !hasInited)
                Announce();
            return hasArrived;
        }

        private void Announce()
        {
            hasInited = true;
            preVideo = nowVideo;
            PromotDebug.Guard(
                $"Invoke VideoStateChageEvent :{nowVideo} -> exception :", () => stateChangeEvent.Raise(nowVideo));
        }
    }
}
