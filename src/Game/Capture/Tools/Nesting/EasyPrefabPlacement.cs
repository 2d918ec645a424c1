namespace Kerbjumper.Game.Capture;

/// <summary>Which template was placed where under its parent, and with which field values.</summary>
public abstract record EasyPrefabPlacement
{
    public string name = "";
    public Vector3 position;
    public Vector3 angle;
    public Vector3 scale = Vector3.One;

    /// <summary>With none, the resource template of that <see cref="name"/>.</summary>
    public SceneObject? prefab;

    public List<EasyPrefabsStringData> exData = [];
}
