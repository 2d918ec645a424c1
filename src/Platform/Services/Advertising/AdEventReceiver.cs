namespace Kerbjumper.Platform.Services;

/// <summary>Hands the ad source's events to the game, in a later frame than the call that caused them.</summary>
public sealed class AdEventReceiver : Script
{
    public Signal<AdEvent> Received { get; } = new();

    protected override void OnFrame()
    {
        while (AdMediation.Current.TakeEvent() is { } adEvent)
            Received.Raise(adEvent);
    }
}
