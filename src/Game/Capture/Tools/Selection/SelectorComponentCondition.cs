/*
 * Looks up a component by type name on the object of each entry, and keeps the entry when finding
 * one agrees with expectComponent.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Capture;

/// <summary>Keeps the objects that have a certain component, or those that lack it.</summary>
public sealed class SelectorComponentCondition : SelectorCondition
{
    public string targetComponentName = nameof(Collider);
    public bool expectComponent;

    protected override string SearchedType => nameof(Transform);

    /// <summary>
    /// Reads as (found != null) == requireFlag, so false keeps the objects where the lookup finds
    /// nothing.
    /// </summary>
    public static bool CheckComponentWithRequire(Transform target, string componentName, bool requireFlag) =>
        target.Object.GetComponentNamed(componentName) != null == requireFlag;

    public override void CullResult() =>
        Keep<Component>(entry => CheckComponentWithRequire(entry.Transform, targetComponentName, expectComponent));
}
