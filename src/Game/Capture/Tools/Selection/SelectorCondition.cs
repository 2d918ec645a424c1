using Kerbjumper.Game.Core;

namespace Kerbjumper.Game.Capture;

/// <summary>Culls the results of the selector on its object. The entries that stay keep their order.</summary>
public class SelectorCondition : Component
{
    public SceneObjectSelector? targetSelector;

    /// <summary>The component type that the condition's tests need the selector to search for, if any.</summary>
    protected virtual string? SearchedType => null;

    /// <summary>Keeps the last of each entry that occurs more than once, and drops the missing ones.</summary>
    public static void CullDuplicateItems<T>(List<T> list)
        where T : class?
    {
        list.ClearNullItem();
        var kept = list.AsEnumerable().Reverse().Distinct().Reverse().ToList();
        list.Clear();
        list.AddRange(kept);
    }

    public virtual void Reset()
    {
        targetSelector = Get<SceneObjectSelector>();
        if (SearchedType != null)
            targetSelector?.targetTypeName = SearchedType;
    }

    public virtual void CullResultWithResearch()
    {
        targetSelector?.SearchType();
        CullResult();
    }

    public virtual void CullResult()
    {
    }

    /// <summary>Drops the entries that fail the test, and those that are destroyed or of another type.</summary>
    protected void Keep<T>(Func<T, bool> test)
        where T : Component =>
        targetSelector?.results.RemoveAll(entry => !entry.IsLive() || entry is not T typed || !test(typed));

    /// <summary>
    /// Drops what matches an excepted value and then, when any values are expected, what matches none.
    /// </summary>
    protected void Cull<T, TValue>(IEnumerable<TValue> except, List<TValue> expect, Func<T, TValue, bool> matches)
        where T : Component => Keep<T>(entry =>
            !except.Any(value => matches(entry, value))
            && (expect.Count == 0 || expect.Exists(value => matches(entry, value))));

    /// <summary>
    /// The same for words within a text. An empty excepted word, which everything contains, is skipped.
    /// </summary>
    protected void CullByWords<T>(
        List<string> except, List<string> expect, Func<T, string?> textOf, StringComparison comparison)
        where T : Component => Cull<T, string>(
            except.Where(word => !string.IsNullOrEmpty(word)),
            expect,
            (entry, word) => textOf(entry)?.Contains(word, comparison) == true);

    /// <summary>Keeps the entries with at most one of something, or with several. Both demands cancel out.</summary>
    protected void CullByCount<T>(bool single, bool several, Func<T, int> countOf)
        where T : Component => Keep<T>(entry => single == several || countOf(entry) > 1 == several);
}
