namespace Kerbjumper.Platform.Services;

/// <summary>The root of an ad that the local source shows. Content gives it its looks and binds its buttons.</summary>
public sealed class PlaceholderAd : Component
{
    /// <summary>Whether it covers the game, holding play and sound for as long as it is up.</summary>
    public bool IsFullScreen { get; set; }

    /// <summary>Seconds after which it closes by itself; with 0 it stays until it is closed.</summary>
    public float Duration { get; set; }

    public float Elapsed { get; private set; }

    public bool HasRunOut => Duration > 0f && Elapsed >= Duration;

    /// <summary>Raised when the ad itself is clicked. It leads nowhere.</summary>
    public Signal Clicked { get; } = new();

    public Signal Closed { get; } = new();

    public void ReportClick() => Clicked.Raise();

    public void Close() => Object.Destroy();

    internal void Advance(float realSeconds)
    {
        Elapsed += realSeconds;
        if (HasRunOut)
            Close();
    }

    protected override void OnEnabled()
    {
        if (IsFullScreen)
            Clock.IsHeld = true;
    }

    protected override void OnDestroyed()
    {
        if (IsFullScreen)
            Clock.IsHeld = false;
        Closed.Raise();
    }
}
