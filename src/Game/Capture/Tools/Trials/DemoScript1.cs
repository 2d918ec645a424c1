/*
 * Searches by the type name in targetTypeName when the script starts, keeping a single match in
 * current and the full result in list; calling GetComponentList again refreshes both.
 */
using Kerbjumper.Game.Core;

namespace Kerbjumper.Game.Capture;

/// <summary>A trial of the searches for components by type name.</summary>
public sealed class DemoScript1 : Script
{
    public bool includeInactive;
    public string targetTypeName = "";
    public List<Component> list = [];
    public Component? current;

    public void GetComponentList()
    {
        current = Object.GetComponentInChildren(targetTypeName, includeInactive);
        list = Object.GetComponentsInChildren(targetTypeName, includeInactive);
    }

    protected override void OnStarted() => GetComponentList();
}
