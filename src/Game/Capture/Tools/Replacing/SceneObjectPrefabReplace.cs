/*
 * Instantiates the template, hands it the old object's parent, sibling index and local pose, then
 * destroys the old object.
 */
namespace Kerbjumper.Game.Capture;

/// <summary>Puts a copy of a template in the very place of another object.</summary>
public sealed class SceneObjectPrefabReplace : Component
{
    public SceneObject? targetPrefab;
    public bool usePrefabName;
    public bool ignoreLocalScale;

    public static void CopyTransformInfo(Transform source, Transform target, bool usePrefabName, bool ignoreLocalScale)
    {
        if (!usePrefabName)
            target.Object.Name = source.Name;
        // The parent comes first, because the sibling index and the local values below are
        // relative to it.
        target.SetParent(source.Parent, keepWorldPose: false);
        target.SiblingIndex = source.SiblingIndex;
        target.LocalPosition = source.LocalPosition;
        target.LocalRotation = source.LocalRotation;
        // When skipped, the copy keeps the scale its template gave it.
        if (!ignoreLocalScale)
            target.LocalScale = source.LocalScale;
    }

    /// <summary>The command that an authoring script calls.</summary>
    public void Replace(SceneObject old)
    {
        if (targetPrefab == null)
        {
            Log.Error($"There is no template to replace {old.Path} by.");
            return;
        }

        CopyTransformInfo(old.Transform, Template.Instantiate(targetPrefab).Transform, usePrefabName, ignoreLocalScale);
        // Comes last, since the copy above still reads the old object's transform.
        old.DestroyNow();
    }
}
