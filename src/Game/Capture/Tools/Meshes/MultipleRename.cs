using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Capture;

/// <summary>Renames its object by a rule, or after its mesh.</summary>
public sealed class MultipleRename : Component
{
    /// <summary>The text to replace; one with a star in it stands for the whole name.</summary>
    public string oldName = "*";

    public string targetName = "";

    /// <summary>Appends the target name, once, instead of replacing anything.</summary>
    public bool addTailMark;

    public void RenameObject()
    {
        if (addTailMark)
            Object.Name = Name.EndsWith(targetName, StringComparison.Ordinal) ? Name : Name + targetName;
        else if (!string.IsNullOrEmpty(oldName))
            Object.Name = oldName.Contains('*') ? targetName : Name.Replace(oldName, targetName);
    }

    public void RenameWithMeshName() => Object.Name = Get<MeshVisual>()?.Mesh?.Name ?? Name;
}
