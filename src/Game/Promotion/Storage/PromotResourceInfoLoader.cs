/*
 * Takes one resource from downloaded bytes to a usable picture or file path. SetData checks the
 * bytes, stores them through PromotCache and ends in Success or Failed; GetSprite and GetFilePath
 * then work out their results on demand and keep them. The requesting states are not set by any
 * method here but through the public state field. The static helpers treat a list as a set keyed
 * by resource_id.
 */
using System.Security.Cryptography;
using Kerbjumper.Platform.Graphics;
using static Plexar.PromotResourceInfoLoaderState;

namespace Plexar;

/// <summary>The state of one downloadable resource: its checked bytes, its cached file and its picture.</summary>
public sealed class PromotResourceInfoLoader(PromotResponseResourceInfo resourceInfo)
{
    /// <summary>Pixels. Pictures are decoded within a frame, so a larger one would stall the game.</summary>
    private const int LargestPictureSide = 2560;

    public PromotResourceInfoLoaderState state;
    public PromotResponseResourceInfo resourceInfo = resourceInfo;

    private byte[]? data;
    private Sprite? _sprite;
    private string _filePath = "";

    /// <summary>
    /// A delayed request counts as well. The enum member needs its full name because this property
    /// hides it.
    /// </summary>
    public bool InRequesting => state is PromotResourceInfoLoaderState.InRequesting or DelayInRequesting;

    /// <summary>Game time of the last failure, from which the delay before another try counts.</summary>
    public float FailTime { get; private set; } = float.NegativeInfinity;

    /// <summary>
    /// Compares ids and not references, so two loaders for the same resource_id count as one; -1
    /// means absent.
    /// </summary>
    public static int IndexOf(List<PromotResourceInfoLoader> list, PromotResponseResourceInfo resourceInfo)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].resourceInfo.resource_id == resourceInfo.resource_id)
                return i;
        }

        return -1;
    }

    public static int IndexOf(List<PromotResourceInfoLoader> list, PromotResourceInfoLoader loader) =>
        IndexOf(list, loader.resourceInfo);

    public static bool Contains(List<PromotResourceInfoLoader> list, PromotResourceInfoLoader loader) =>
        IndexOf(list, loader) >= 0;

    public static void AddWithCheck(List<PromotResourceInfoLoader> list, PromotResourceInfoLoader loader)
    {
        if (!Contains(list, loader))
            list.Add(loader);
    }

    public static bool RemoveWithCheck(List<PromotResourceInfoLoader> list, PromotResourceInfoLoader loader)
    {
        int index = IndexOf(list, loader);
        if (index >= 0)
            list.RemoveAt(index);
        return index >= 0;
    }

    public static bool CheckMd5(byte[] bytes, string fileMd5Value)
    {
        // The comparison is exact, so the expected checksum has to be lower-case hex.
        string md5 = Convert.ToHexStringLower(MD5.HashData(bytes));
        if (md5 != fileMd5Value)
            PromotDebug.LogError($"FileMD5:{fileMd5Value}, current md5 {md5}");
        return md5 == fileMd5Value;
    }

    public void ResetInfo(PromotResponseResourceInfo resourceInfo)
    {
        this.resourceInfo = resourceInfo;
        // The picture, bytes and path belong to the former resource and would otherwise be served
        // for the new one. FailTime is kept.
        _sprite = null;
        data = null;
        _filePath = "";
        state = None;
    }

    /// <summary>
    /// Whether the bytes can be this resource: there are some, and they match its checksum if it has one.
    /// </summary>
    public bool Accepts(byte[] bytes) =>
        bytes.Length > 0 && (resourceInfo.md5 == "" || CheckMd5(bytes, resourceInfo.md5));

    public void SetData(byte[]? bytes)
    {
        if (bytes is not { Length: > 0 })
        {
            Fail($"Error downLoad Data, resourceInfo:({resourceInfo.Info()}) ");
        }
        else if (Accepts(bytes))
        {
            data = bytes;
            // A failed save only gives an empty path. The state still becomes Success, since
            // GetSprite can work from the bytes in memory.
            _filePath = PromotCache.SaveFileToCachesDir(resourceInfo.GetCacheFileName(), bytes);
            state = Success;
        }
        else
        {
            Fail("Error Data File MD5" + resourceInfo);
        }
    }

    public Sprite? GetSprite()
    {
        // A picture decoded earlier is returned whatever the state; without one, the result is
        // null unless checked bytes are at hand.
        if (_sprite != null || state != Success || data == null)
            return _sprite;
        try
        {
            Texture? picture = Texture.Decode(data, largestSide: LargestPictureSide);
            // Turning a null picture into an exception sends both kinds of decoding failure
            // through the same clean-up below.
            _sprite = new Sprite(picture ?? throw new InvalidDataException("It is no picture, or too large."));
        }
        catch (Exception error)
        {
            // Left in the cache, the same bytes would come back at every try.
            PromotCache.DeleteCachesDirFile(resourceInfo.GetCacheFileName());
            // This also drops the bytes and leaves Success, so the next call returns null instead
            // of decoding the same data again.
            Fail(resourceInfo.url + "except :" + error.Message);
        }

        return _sprite;
    }

    public string GetFilePath()
    {
        // Looks in the cache folder again when saving gave no path. While the file is absent the
        // result stays empty and each call repeats the look.
        if (_filePath == "" && state == Success)
            _filePath = GetCachesDirFilePath();
        return _filePath;
    }

    public string GetCachesDirFilePath() => PromotCache.CheckCachesDirFileExitPath(resourceInfo.GetCacheFileName());

    public override string ToString() => $"({resourceInfo?.resource_id ?? "Null Resource Info"},{state})";

    private void Fail(string reason)
    {
        PromotDebug.LogError(reason);
        data = null;
        _filePath = "";
        state = Failed;
        // Set at every failure, so the delay before another try counts from the latest one.
        FailTime = Clock.Time;
    }
}
