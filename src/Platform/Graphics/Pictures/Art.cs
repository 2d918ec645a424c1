/*
 * Registers three asset sources that turn an SVG file into a drawing, a sprite or a texture; the
 * last two load the drawing through Assets, and so build on the first.
 */
namespace Kerbjumper.Platform.Graphics;

/// <summary>Serves the files of assets/art as resources: path "Icon/car1" is assets/art/Icon/car1.svg.</summary>
public static class Art
{
    public static IEnumerable<string> Paths =>
        Directory.EnumerateFiles(Assets.FilePath("art"), "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(Assets.FilePath("art"), file), null))
            .Select(path => path.Replace(Path.DirectorySeparatorChar, '/'));

    public static void Register()
    {
        Assets.AddSource(path => FileOf(path) is { } file ? new Drawing(path, File.ReadAllText(file)) : null);
        Assets.AddSource(path => Assets.TryLoad<Drawing>(path) is { } drawing ? new Sprite(drawing) : null);
        Assets.AddSource(path => Assets.TryLoad<Drawing>(path) is { } drawing ? drawing.ToTexture(drawing.Size) : null);
    }

    private static string? FileOf(string path)
    {
        var file = Assets.FilePath($"art/{path}.svg");
        // A path containing ".." could climb out of the art folder, so it counts as not found,
        // like a missing file.
        return !path.Contains("..") && File.Exists(file) ? file : null;
    }
}
