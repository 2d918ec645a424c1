using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Kerbjumper.Platform.Graphics;

namespace MobileScreenshot;

/// <summary>
/// A photo: its file, and its picture once something has asked for it. Records of one path are equal.
/// </summary>
public sealed class ScreenshotData(string filePath = "")
{
    public static readonly ScreenshotData Empty = new();

    public Texture? tex;
    public Sprite? sprite;

    /// <summary>Empty for a capture that was not saved.</summary>
    public string path = filePath;

    public string shotFileName => path[(path.LastIndexOf(MobileScreenshotManager.FolderSeparatedStr(path)) + 1)..];

    public static bool operator ==(ScreenshotData? left, ScreenshotData? right) => Equals(left, right);

    public static bool operator !=(ScreenshotData? left, ScreenshotData? right) => !Equals(left, right);

    public static bool IsNullOrEmpty([NotNullWhen(false)] ScreenshotData? data) => string.IsNullOrEmpty(data?.path);

    /// <summary>
    /// The picture in a file, at its own size; none, with an error logged, when there is none to read.
    /// </summary>
    public static Texture? LoadTextureByIO(string path)
    {
        try
        {
            return Texture.Decode(File.ReadAllBytes(path), Path.GetFileName(path))
                ?? throw new IOException("The file holds no picture.");
        }
        catch (Exception error) when (FileErrors.Includes(error))
        {
            Log.Error($"Load Screenshot Error : {path} : {error.Message}");
            return null;
        }
    }

    /// <summary>The sprite, read from the file if need be; none when the file is missing or damaged.</summary>
    public Sprite? Load()
    {
        if (sprite != null && sprite.Texture == tex)
            return sprite;

        // A photo that was deleted behind the gallery's back is no fault: its page just stays empty.
        if (path == "" || !File.Exists(path))
            return null;

        tex ??= LoadTextureByIO(path);
        return sprite = tex == null ? null : new Sprite(tex);
    }

    /// <summary>Lets go of the picture; the next <see cref="Load"/> reads the file again.</summary>
    public void Dispose()
    {
        tex?.Release();
        tex = null;
        sprite = null;
    }

    public override bool Equals(object? obj) => obj is ScreenshotData other && other.path == path;

    // By identity, since the path is set after the record is made.
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
