using System.Buffers;

namespace Plexar;

/// <summary>The folder in which downloaded pictures and videos are kept between runs. It is trimmed by count.</summary>
public static class PromotCache
{
    public const string filePathHead = "file:///";
    public const string FolderName = "cachePromot/";

    private const string VideoPrefix = "4_";
    private const string UnfinishedSuffix = ".part";
    private const int MaxFileNameLength = 120;

    // What any supported system reads as part of a path, or refuses in a name.
    private static readonly SearchValues<char> PathCharacters = SearchValues.Create("/\\:*?\"<>|");

    private static string _CachesDir = "";

    /// <summary>Ends in a slash. A folder of its own, because trimming deletes whatever it finds.</summary>
    public static string CachesDir => _CachesDir != "" ? _CachesDir : _CachesDir = ResolveFolder();

    public static string SelfCacheDir => Application.CacheFolder.TrimEnd('/', '\\') + "/";

    public static string GetCacheFullPath(string fileName) => Path.Join(CachesDir, fileName);

    /// <returns>The file's path when it is there afterwards, else an empty text.</returns>
    public static string SaveFileToCachesDir(string fileName, byte[] data, bool overrideFile = false)
    {
        string path = GetCacheFullPath(fileName);
        try
        {
            if (!IsPlainFileName(fileName))
                throw new IOException("The name is not a plain file name.");
            if (!overrideFile && File.Exists(path))
                return path;

            // Renamed into place, so that a crash never leaves half a file under a good name.
            File.WriteAllBytes(path + UnfinishedSuffix, data);
            File.Move(path + UnfinishedSuffix, path, overwrite: true);
            return path;
        }
        catch (Exception error)
        {
            string subject = error is IOException or UnauthorizedAccessException
                ? $"WriteAllBytes :{path}-> bytes:{data.Length}"
                : path;
            PromotDebug.LogError(
                $"SaveFileToCachesDir {subject} ExceptionType {error.GetType().FullName} --> Error:{error.Message}");
            return "";
        }
    }

    public static bool CheckCachesDirFileExit(string fileName) => CheckCachesDirFileExitPath(fileName) != "";

    public static string CheckCachesDirFileExitPath(string fileName) => CheckCachesDirFileExit(fileName, out _);

    public static string CheckCachesDirFileExit(string fileName, out bool result)
    {
        string path = GetCacheFullPath(fileName);
        result = IsPlainFileName(fileName) && File.Exists(path);
        return result ? path : "";
    }

    public static void DeleteCachesDirFile(string fileName)
    {
        if (CheckCachesDirFileExit(fileName))
            PromotDebug.Guard("Delete Cache File Error:", () => File.Delete(GetCacheFullPath(fileName)));
    }

    /// <summary>Deletes the oldest files beyond each limit; a limit of 0 or less keeps everything.</summary>
    public static void ClaimCachesDirFiles(int maxVideoCount, int maxImageCount) =>
        PromotDebug.Guard("ClaimCachesDirFiles Error:", () =>
        {
            ILookup<bool, FileInfo> byIsVideo = new DirectoryInfo(CachesDir).GetFiles()
                .ToLookup(file => file.Name.StartsWith(VideoPrefix, StringComparison.Ordinal));
            PromotDebug.PrintMessage($"Video Count:{byIsVideo[true].Count()} maxVideoCount:{maxVideoCount}");
            ClampFileCount(byIsVideo[true], maxVideoCount);
            PromotDebug.PrintMessage($"Image Count:{byIsVideo[false].Count()} maxImageCount:{maxImageCount}");
            ClampFileCount(byIsVideo[false], maxImageCount);
        });

    internal static bool IsSafeNamePart(string text) =>
        !text.AsSpan().ContainsAny(PathCharacters) && !text.Contains("..") && !text.Any(char.IsControl);

    internal static bool IsPlainFileName(string name) =>
        name is { Length: > 0 and <= MaxFileNameLength } and not [.., '.' or ' '] && IsSafeNamePart(name);

    private static void ClampFileCount(IEnumerable<FileInfo> files, int limit)
    {
        if (limit <= 0)
            return;
        foreach (FileInfo file in files.OrderByDescending(file => file.LastWriteTimeUtc).Skip(limit).Reverse())
        {
            PromotDebug.PrintMessage($"Delete Cache File{file.Name} -> {file.LastAccessTime}");
            file.Delete();
        }
    }

    private static string ResolveFolder()
    {
        string candidate = SelfCacheDir + FolderName;
        string chosen = candidate;
        if (!IsUsable(candidate, candidate))
        {
            // The last resort is taken whatever the probe says, which still creates it and logs what is wrong.
            chosen = SelfCacheDir;
            IsUsable(chosen, candidate);
        }

        PromotDebug.LogWarning("PromotCache.CachesDir:" + chosen);
        return chosen;
    }

    private static bool IsUsable(string folder, string commonFolder)
    {
        string operation = "CreateDirectory";
        try
        {
            Directory.CreateDirectory(folder);
            operation = "GetFiles";
            Directory.GetFiles(folder);
            return true;
        }
        catch (Exception error)
        {
            PromotDebug.LogError(
                $"PromotCache --> Common CacheFolder:{commonFolder}. {operation} Access Denied! "
                + $"--> Use Self Cache Folder:{SelfCacheDir}-> {error}");
            return false;
        }
    }
}
