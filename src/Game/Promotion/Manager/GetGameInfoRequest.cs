namespace Plexar;

/// <summary>A scroll list's request for games, which waits until the manager has them.</summary>
public sealed class GetGameInfoRequest
{
    /// <summary>Who asked; the request is dropped unanswered when it is destroyed.</summary>
    public SceneObject? item;

    /// <summary>Receives the games; a second call with no list marks the end of the pages.</summary>
    public Action<List<PromotedGame>?>? callback;
    public int targetIndex;
    public PromotResourceInfoLoaderState state;

    /// <summary>Answers a request if it can, and says whether it did.</summary>
    public delegate bool InvokRequestMethod(GetGameInfoRequest request);

    public bool isDone => state == PromotResourceInfoLoaderState.Success;

    public bool InRequesting =>
        state is PromotResourceInfoLoaderState.InRequesting or PromotResourceInfoLoaderState.DelayInRequesting;
}
