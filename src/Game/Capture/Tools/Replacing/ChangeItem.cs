namespace Kerbjumper.Game.Capture;

/// <summary>Replaces every object whose name starts with a text by a fresh copy of one template.</summary>
public sealed class ChangeItem : Component
{
    public string itemname = "";
    public Vector3 size = Vector3.One;
    public Transform[] allitems = [];

    /// <summary>With none, the template that the first match was placed from.</summary>
    public SceneObject? backupsOBJ;

    public void GetAllItem() => allitems = [.. Stage.FindAll<Transform>()];

    public void Changeitem()
    {
        if (string.IsNullOrEmpty(itemname))
        {
            Log.Error("名字为空!");
            return;
        }

        foreach (var item in allitems)
        {
            if (item.IsLive() && item.Name.StartsWith(itemname, StringComparison.Ordinal))
                changetransform(item);
        }
    }

    public void changetransform(Transform t)
    {
        backupsOBJ ??= t.Get<NestedTemplate>()?.Source;
        if (backupsOBJ == null)
        {
            Log.Error($"{t.Object.Path} came from no template, and none is set to replace it.");
            return;
        }

        Template.Instantiate(backupsOBJ, t.Position, t.Rotation, t.Parent).Transform.LocalScale = size;
        t.Object.DestroyNow();
    }
}
