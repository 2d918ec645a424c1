/*
 * Turns a hierarchy of nodes into nodeList and back. GetNowData reads the nodes into a tree and
 * flattens it depth first, giving each entry its depth; LoadAsset destroys the direct child nodes
 * and rebuilds from the list, finding each parent by depth. The order of nodeList therefore
 * matters as much as its contents. Building uses one static pivot that all instances share.
 */
namespace Kerbjumper.Game.Capture;

/// <summary>
/// Keeps the templates that were placed below it as a flat description, and builds them again from that.
/// </summary>
public sealed class EasyPrefabNode : Script
{
    private static Transform? assetTargetPivot;

    /// <summary>The resource path of the template that this object is a copy of.</summary>
    public string assetName = "";

    public string tag1 = "";
    public string tag2 = "";
    public string tag3 = "";

    /// <summary>It builds its own children, so a capture from above leaves them out.</summary>
    public bool CreatBySelf;

    public bool AutoCreat;
    public List<EasyPrefabNodeData> nodeList = [];

    private static Transform Pivot => assetTargetPivot.IsLive()
        ? assetTargetPivot
        : assetTargetPivot = SceneObject.Spawn($"{nameof(EasyPrefabNode)}_LoadAssetPivot").Transform;

    public void FreashAssetName() => assetName = Name;

    public void GetNowData()
    {
        var top = new EasyPrefabNodeDataTree();
        ReadFromTransfrom(Transform, top);
        nodeList = [];
        TreeDataToUseData(top.list, 0);
    }

    public void ReadFromTransfrom(Transform tram, EasyPrefabNodeDataTree parentNode)
    {
        foreach (var node in NodesUnder(tram))
        {
            var values = node.Get<EasyPrefabExData>();
            // This must come before the copy below, since it refills dataList; the copy keeps the
            // entry intact when the list is next cleared.
            values?.GetExData();
            var entry = new EasyPrefabNodeDataTree
            {
                name = node.assetName,
                position = node.Transform.LocalPosition,
                angle = node.Transform.LocalAngles,
                scale = node.Transform.LocalScale,
                exData = [.. values?.dataList ?? []],
            };
            parentNode.list.Add(entry);
            if (!node.CreatBySelf)
                ReadFromTransfrom(node.Transform, entry);
        }
    }

    /// <summary>
    /// Writes a parent directly before its descendants: A holding B, followed by C, gives depths 0,
    /// 1, 0.
    /// </summary>
    public void TreeDataToUseData(List<EasyPrefabNodeDataTree> _list, int _depth)
    {
        foreach (var (index, entry) in _list.Index())
        {
            nodeList.Add(new EasyPrefabNodeData(entry) { depth = _depth, isFirsrOfChild = index == 0 });
            TreeDataToUseData(entry.list, _depth + 1);
        }
    }

    public void CleanNodes() => NodesUnder(Transform).ForEach(node => node.Object.DestroyNow());

    /// <summary>What lies below a missing template is left out with it.</summary>
    public void LoadAsset()
    {
        CleanNodes();
        List<Transform> parents = [Transform];
        // The filter runs lazily, entry by entry, against the current parents. If a template at
        // depth 1 is missing, two parents remain, so its children at depth 2 are skipped.
        foreach (var data in nodeList.Where(data => data.depth < parents.Count))
        {
            // Keeps the parents up to this depth, so that parents[depth] is the right one: going
            // from depth 1 back to 0 leaves only this object.
            parents.RemoveRange(data.depth + 1, parents.Count - data.depth - 1);
            if ((data.prefab ?? Assets.TryLoad<SceneObject>(data.name)) is { } template)
                parents.Add(Build(template, data, parents[data.depth]));
            else
                Log.Error($"Prafab :{data.name} is null");
        }

        Pivot.SetParent(null);
    }

    protected override void OnStarted()
    {
        if (AutoCreat)
            LoadAsset();
    }

    /// <summary>
    /// Looks at direct children only; one without this component is passed over with everything
    /// below it.
    /// </summary>
    private static List<EasyPrefabNode> NodesUnder(Transform parent) =>
        [.. parent.Children.Select(child => child.Get<EasyPrefabNode>()).OfType<EasyPrefabNode>()];

    private static Transform Build(SceneObject template, EasyPrefabNodeData data, Transform parent)
    {
        // Under the parent, the pivot turns the stored local position and angle into the world
        // values that Instantiate is given.
        Pivot.SetParent(parent);
        Pivot.Object.At(data.position, data.angle);
        var instance = Template.Instantiate(template, Pivot.Position, Pivot.Rotation, parent);
        instance.Transform.LocalScale = data.scale;
        instance.Get<EasyPrefabExData>()?.SetExData(data.exData);
        return instance.Transform;
    }
}
