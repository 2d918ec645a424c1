/*
 * Recognises a store link by the marker text in it and rebuilds it for the store app or the
 * browser. GetPromotUrlKeys picks the row of markers for a platform, GetTargetId finds the marker
 * and takes the id after it, and CheckTargetUrl joins prefix, marker and id. An address without a
 * known marker passes through unchanged.
 */
using Kerbjumper.Platform.Services;

namespace Plexar;

public static partial class PromotPlatform
{
    /// <summary>
    /// The markers by which one store's links are recognised, and the prefixes they are rebuilt from.
    /// </summary>
    public sealed class PromotUrlKeys(
        PromotPlatformType platformType, string appUrlIdHeader, string publisherUrlIdHeader,
        string publisherAppStoreUrlNameHeader, string publisherBrowerUrlNameHeader,
        string appStoreUrlStart, string browerUrlStart)
    {
        private static List<PromotUrlKeys>? urlKeys;

        private readonly PromotPlatformType platformType = platformType;

        public static PromotUrlKeys? GetPromotUrlKeys(PromotPlatformType platform)
        {
            // Built at the first request and kept for the run, so the store host is read only
            // then.
            urlKeys ??=
            [
                new(PromotPlatformType.Android, "details?id=", "dev?id=", "search?q=pub:", "developer?id=",
                    "market://", $"https://{Links.StoreHost}/store/apps/"),
                new(PromotPlatformType.IOS, "app/id", "developer/id", "", "",
                    $"itms://{Links.StoreHost}/", $"https://{Links.StoreHost}/"),
            ];
            foreach (PromotUrlKeys row in urlKeys)
            {
                if (row.platformType == platform)
                    return row;
            }

            PromotDebug.PrintMessage($"Didn't find {platform} url keys configure");
            return null;
        }

        /// <returns>The id in the address, or the whole address when it holds no known marker.</returns>
        public string GetTargetId(string appOrPublisherUrl)
        {
            GetTargetId(appOrPublisherUrl, out _, out _, out _, out string resultId);
            return resultId;
        }

        /// <summary>
        /// Tries the app marker, then the publisher name, then the publisher id; the first to give
        /// a non-empty id stops the rest. An address ending in "details?id=com.a.b" sets isApp and
        /// yields "com.a.b". On false, resultId is the whole address.
        /// </summary>
        public bool GetTargetId(
            string appOrPublisherUrl, out bool isApp, out bool isPublisherName, out bool isPublisherId,
            out string resultId)
        {
            string url = appOrPublisherUrl;
            resultId = "";
            isApp = ContainHeaderAndTrim(url, appUrlIdHeader, ref resultId);
            // Both name markers are empty in the IOS row, so this is false there.
            isPublisherName = ContainHeaderAndTrim(url, publisherBrowerUrlNameHeader, ref resultId)
                || ContainHeaderAndTrim(url, publisherAppStoreUrlNameHeader, ref resultId);
            isPublisherId = ContainHeaderAndTrim(url, publisherUrlIdHeader, ref resultId);
            if (resultId != "")
                return true;

            if (url == "")
                PromotDebug.LogError("Empty appOrPublisherUrl");
            else
                PromotDebug.PrintMessage($"Unknown Type Url:  {url} --> with : {this}");
            resultId = url;
            return false;
        }

        public string CheckTargetUrl(string appOrPublisherUrl) =>
            CheckTargetUrl(appOrPublisherUrl, Application.IsAuthoring);

        public string CheckTargetUrl(string appOrPublisherUrl, bool requireBrowerUrl)
        {
            if (!GetTargetId(appOrPublisherUrl, out bool isApp, out _, out bool isPublisherId, out string id))
                return appOrPublisherUrl;

            // An Android publisher id gets the browser prefix even when the store form is wanted:
            // "dev?id=77" keeps its marker behind the web address.
            bool isWebOnly = isPublisherId && platformType == PromotPlatformType.Android;
            string prefix = requireBrowerUrl || isWebOnly ? browerUrlStart : appStoreUrlStart;
            string nameHeader = requireBrowerUrl ? publisherBrowerUrlNameHeader : publisherAppStoreUrlNameHeader;
            string marker = isApp ? appUrlIdHeader : isPublisherId ? publisherUrlIdHeader : nameHeader;
            return prefix + marker + id;
        }

        public override string ToString() =>
            $"[{platformType}, {appUrlIdHeader}, {publisherUrlIdHeader}, {publisherAppStoreUrlNameHeader}, "
            + $"{appStoreUrlStart}]";

        /// <summary>Takes what follows the marker's last occurrence as the id, unless one was found before.</summary>
        private static bool ContainHeaderAndTrim(string url, string marker, ref string id)
        {
            // An empty marker must be skipped, since searching for empty text always succeeds and
            // would report a match. Letter case is ignored.
            int start = id != "" || marker == "" ? -1 : url.LastIndexOf(marker, StringComparison.OrdinalIgnoreCase);
            if (start >= 0)
                id = url[(start + marker.Length)..];
            return start >= 0;
        }
    }
}
