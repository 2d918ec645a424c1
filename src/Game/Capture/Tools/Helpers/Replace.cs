namespace Kerbjumper.Game.Capture;

/// <summary>A stand-in that gives its place to a copy of a template as soon as it is created.</summary>
public sealed class Replace : Component
{
    public SceneObject replaceObj = null!;

    protected override void OnCreated()
    {
        Template.Instantiate(replaceObj, Transform.Position, Transform.Rotation).Transform.SetParent(Transform.Parent);
        Object.Destroy();
    }
}
