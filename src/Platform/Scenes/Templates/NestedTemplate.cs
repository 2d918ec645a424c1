namespace Kerbjumper.Platform.Scenes;

/// <summary>Marks an object as a placed copy of a template, so that authoring tools can renew it.</summary>
public sealed class NestedTemplate : Component
{
    public SceneObject? Source { get; set; }
}
