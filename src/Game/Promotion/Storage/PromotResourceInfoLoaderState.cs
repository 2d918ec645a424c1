namespace Plexar;

/// <summary>Where a download, or a request for a list of games, stands.</summary>
public enum PromotResourceInfoLoaderState
{
    None = 0,
    InRequesting = 1,
    Success = 2,
    Failed = 3,

    /// <summary>Waiting for a free download place, or waiting out the delay after a failure.</summary>
    DelayInRequesting = 4,
}
