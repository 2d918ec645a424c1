namespace Kerbjumper.Platform.Scenes;

/// <summary>Wants to know when a transform has moved in the world, by itself or with an ancestor.</summary>
public interface ITransformWatcher
{
    /// <summary>
    /// Called at the first move since the world pose was last read. Only take note here: read the pose later.
    /// </summary>
    void OnMoved();
}
