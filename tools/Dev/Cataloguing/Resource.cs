using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Dev.Cataloguing;

/// <summary>A resource path and the type that it loads as.</summary>
public sealed record Resource(Type Kind, string Path)
{
    /// <summary>
    /// Everything that the running game can load by path: what is registered, and the files of assets/art.
    /// </summary>
    public static IEnumerable<Resource> OfTheGame() => Assets.Index
        .Select(each => new Resource(each.Type, each.Path))
        .Concat(Art.Paths.Select(path => new Resource(typeof(Sprite), path)))
        .DistinctBy(resource => resource.Path);
}
