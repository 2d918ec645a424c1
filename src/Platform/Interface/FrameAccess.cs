namespace Kerbjumper.Platform.Interface;

/// <summary>Reaches the <see cref="Frame"/> of an object that is known to be an interface element.</summary>
public static class FrameAccess
{
    extension(SceneObject element)
    {
        public Frame Frame => element.Transform as Frame
            ?? throw new InvalidOperationException($"\"{element.Path}\" is no interface element: it has no frame.");
    }

    extension(Component component)
    {
        public Frame Frame => component.Object.Frame;
    }
}
