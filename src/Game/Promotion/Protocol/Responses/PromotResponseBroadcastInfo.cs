/*
 * Turns a news item's raw addresses into resource records and classifies the item by its text and
 * media. The two resource properties and CheckBroadcastType keep their first non-empty result, so
 * the text fields must be final before they are used. CheckContainInDisplayTypes compares such a
 * type with the kinds a caller wants.
 */
namespace Plexar;

/// <summary>One short news item: text, a picture or a video, and a link.</summary>
public sealed class PromotResponseBroadcastInfo
{
    public string id = "";
    public string content = "";
    public string image = "";
    public string video = "";
    public string link = "";
    public int sort;

    /// <summary>A switch text: on for a broadcast about <see cref="game"/>.</summary>
    public string type = "";
    public PromotResponseGameInfoAndResource? game;

    private PromotResponseResourceInfo? _imageResourceInfo;
    private PromotResponseResourceInfo? _videoResourceInfo;
    private PromotBroadcastType _cacheBroadcastType;

    public PromotResponseResourceInfo? imageResourceInfo =>
        _imageResourceInfo ??= image == "" ? null : GetResourceInfoFormUrl(image, isVideo: false);

    public PromotResponseResourceInfo? videoResourceInfo =>
        _videoResourceInfo ??= video == "" ? null : GetResourceInfoFormUrl(video, isVideo: true);

    public bool type_bool => JsonCustom.StringForceToBool(type);

    public static bool CheckContainInDisplayTypes(
        PromotBroadcastType[]? displayTypes, PromotBroadcastType broadcastType)
    {
        // A missing or empty filter admits everything, as does one that contains None. Otherwise
        // the match is exact: a filter of TextOnly alone turns TextAndMedia away.
        if (displayTypes is not { Length: > 0 })
            return true;
        return displayTypes.Contains(PromotBroadcastType.None) || displayTypes.Contains(broadcastType);
    }

    public static PromotResponseResourceInfo GetResourceInfoFormUrl(string url, bool isVideo)
    {
        // The query goes first: a signed address may hold slashes in it.
        string path = url.Split('?')[0];
        // Without a slash LastIndexOf gives -1, so the slice starts at 0 and keeps the whole path.
        // From "/a/b.c.png?x=1" come the name "b.c.png" and the id "b.c".
        string name = path[(path.LastIndexOf('/') + 1)..];
        int point = name.LastIndexOf('.');
        return new PromotResponseResourceInfo
        {
            url = url,
            resource_type = isVideo ? PromotResourceType.BroadcastVideo : PromotResourceType.BroadcastImage,
            name = name,
            resource_id = point < 0 ? name : name[..point],
        };
    }

    public PromotBroadcastType CheckBroadcastType()
    {
        // None doubles as "not computed yet", so an item with neither text nor media is classified
        // again on each call.
        if (_cacheBroadcastType != PromotBroadcastType.None)
            return _cacheBroadcastType;
        bool hasText = content != "";
        bool hasMedia = image != "" || video != "";
        _cacheBroadcastType = (hasText, hasMedia) switch
        {
            (true, true) => PromotBroadcastType.TextAndMedia,
            (true, false) => PromotBroadcastType.TextOnly,
            (false, true) => PromotBroadcastType.MediaOnly,
            _ => PromotBroadcastType.None,
        };
        return _cacheBroadcastType;
    }
}
