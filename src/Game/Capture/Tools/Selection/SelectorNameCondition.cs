namespace Kerbjumper.Game.Capture;

/// <summary>Culls by words in an object's name and in its parent's, in any case.</summary>
public sealed class SelectorNameCondition : SelectorCondition
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    public List<string> parentKeyWords = [];
    public List<string> selfExceptWords = [];
    public List<string> selfExpectWords = [];

    public override void CullResult()
    {
        Cull<Component, string>(
            [], parentKeyWords, (entry, word) => entry.Object.Parent?.Name.Contains(word, AnyCase) ?? true);
        CullByWords<Component>(selfExceptWords, selfExpectWords, entry => entry.Name, AnyCase);
    }
}
