using Kerbjumper.Game.Core;

namespace Kerbjumper.Game.Capture;

/// <summary>Culls by words within the tag, and by layer. An empty mask tests nothing.</summary>
public sealed class SelectorTagAndLayerCondition : SelectorCondition
{
    public List<string> exceptTags = [];
    public List<string> expectTags = [];
    public int exceptLayers;
    public int expectLayers;

    public override void CullResult()
    {
        CullByWords<Component>(exceptTags, expectTags, entry => entry.Object.Tag, StringComparison.Ordinal);
        Keep<Component>(entry => !entry.Object.IsInLayerMask(exceptLayers));
        Keep<Component>(entry => expectLayers == 0 || entry.Object.IsInLayerMask(expectLayers));
    }
}
