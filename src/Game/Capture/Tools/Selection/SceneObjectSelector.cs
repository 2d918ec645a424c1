using Kerbjumper.Game.Core;

namespace Kerbjumper.Game.Capture;

/// <summary>Collects the components of one type below some roots, for the conditions beside it to cull.</summary>
public sealed partial class SceneObjectSelector : Component
{
    public string targetTypeName = nameof(Transform);
    public List<Component> results = [];
    public bool includeInactive = true;
    public List<Transform?> roots = [];

    public static Vector3 CheckMinPosiiton(Vector3 current, Vector3 min) => Vector3.Min(current, min);

    public static Vector3 CheckMaxPosiiton(Vector3 current, Vector3 max) => Vector3.Max(current, max);

    /// <summary>The nearest of <paramref name="currentRoot"/> and its ancestors that holds the child.</summary>
    public static Transform? GetRootParent(Transform? currentRoot, Transform? targetChild)
    {
        while (currentRoot != null && targetChild?.IsWithin(currentRoot) == false)
            currentRoot = currentRoot.Parent;
        return currentRoot;
    }

    public static bool IsParentContain(List<Transform> list, Transform targetTransform) =>
        list.Exists(targetTransform.IsWithin);

    /// <summary>Ends the name in a colon and the number of children, in place of any such count that it had.</summary>
    public static void RenameWithChildCount(SceneObject target)
    {
        var colon = indexOfCountId(target.Name);
        target.Name = $"{(colon < 0 ? target.Name : target.Name[..colon])}:{target.Transform.ChildCount}";
    }

    /// <summary>Where the colon of a trailing count is, or -1.</summary>
    public static int indexOfCountId(string str)
    {
        var colon = str.LastIndexOf(':');
        return colon >= 0 && int.TryParse(str.AsSpan(colon + 1), out _) ? colon : -1;
    }

    /// <summary>The first child for an even index and the last for an odd one.</summary>
    public static SceneObject? FirstOrLastChildren(Transform root, int index) =>
        root.ChildCount == 0 ? null : root.Children[index % 2 == 0 ? 0 : root.ChildCount - 1].Object;

    public static void SetParent(Transform current, Transform? targetParent) => current.SetParent(targetParent);

    public void Reset() => roots.Add(Transform);

    public void SearchType()
    {
        results.Clear();
        foreach (var (index, root) in roots.Index())
        {
            if (root.IsLive())
                results.AddRange(root.Object.GetComponentsInChildren(targetTypeName, includeInactive));
            else
                Log.Error($"Null Root Item Elemnt At Index{index}");
        }
    }
}
