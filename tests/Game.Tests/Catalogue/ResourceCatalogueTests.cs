/*
 * Compares the generated resource catalogue with the game's actual resources, then checks the
 * order, sharing and unloading of its lists. Callers may rely on a folder's own entries coming
 * before those of its subfolders, and on repeated calls returning the same list.
 */
using Kerbjumper.Dev.Cataloguing;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Catalogue;

namespace Kerbjumper.Game.Tests.Catalogue;

/// <summary>The catalogue against what the game can load.</summary>
public sealed class ResourceCatalogueTests : IDisposable
{
    private readonly GameRig game = new();

    [Fact]
    public void EveryResourceHasAnEntryThatLoads()
    {
        // Building the dictionary throws if two entries share a path, so duplicates fail here too.
        var entries = SRResources.GetContentsRecursive().ToDictionary(entry => entry.path);
        // A gap is a resource with no entry or one whose entry loads nothing. The message lists
        // them all together.
        var gaps = Resource.OfTheGame().Select(resource => resource.Path)
            .Where(path => entries.GetValueOrDefault(path)?.Load() == null)
            .ToList();

        Assert.True(gaps.Count == 0, $"Run ./dev catalogue; no entry loads {string.Join(", ", gaps)}.");
        game.Step();
    }

    [Fact]
    public void FoldersKeepTheirOrderAndShareTheirLists()
    {
        var own = SRResources.GetContents();
        var all = SRResources.GetContentsRecursive();
        Assert.Equal(own, all.Take(own.Count));
        Assert.Same(SRResources.changer, all[0]);
        // The first entry after the folder's own ones comes from Level, the first subfolder.
        Assert.Same(SRResources.Level.Level25, all[own.Count]);
        Assert.Same(SRResources.Level.Level9, SRResources.Level.GetContents()[39]);
        Assert.Equal(20, SRResources.DefaultPrefabsForFirstInit.GetContentsRecursive().Count);
        // These compare by value, name first and path second. A space in a name becomes an
        // underscore in the member only.
        Assert.Equal(new("_Icon", "Icon"), SRResources._Icon);
        Assert.Equal(new("Particle System", "Bus/Particle System"), SRResources.Bus.Particle_System);

        Assert.Same(all, SRResources.GetContentsRecursive());
        Assert.NotSame(SRResources.Bus.GetContents(), SRResources.Bus.GetContentsRecursive());
        Assert.Equal(own.Where(entry => entry.kind == typeof(string)), SRResources.GetContents<string>());
    }

    [Fact]
    public void UnloadingReachesSubfoldersOnlyWhenAsked()
    {
        var (top, below) = (SRResources.Dialog, SRResources.RoadMapData._90Road);
        Assert.All([top.Load(), below.Load()], Assert.NotNull);

        SRResources.UnloadAll();
        // The plain call releases the entry at the top and leaves the one in the subfolder loaded.
        Assert.Equal((false, true), (top.IsLoaded, below.IsLoaded));
        SRResources.UnloadAllRecursive();
        Assert.False(below.IsLoaded);
    }

    public void Dispose() => game.Dispose();
}
