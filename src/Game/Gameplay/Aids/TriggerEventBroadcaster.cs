/*
 * Relays enter, stay and exit events through one helper, which sends the message named in the
 * matching field with the collider as its argument. The names default to those of the event
 * methods, and without a live target nothing is sent.
 */
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Passes its trigger's events on to another object as named messages; an empty name passes nothing.</summary>
public sealed class TriggerEventBroadcaster : Script
{
    public SceneObject? target;
    public string _OnTriggerEnter = nameof(OnTriggerEnter);
    public string _OnTriggerStay = nameof(OnTriggerStay);
    public string _OnTriggerExit = nameof(OnTriggerExit);

    protected override void OnTriggerEnter(Collider other) => Relay(_OnTriggerEnter, other);

    protected override void OnTriggerStay(Collider other) => Relay(_OnTriggerStay, other);

    protected override void OnTriggerExit(Collider other) => Relay(_OnTriggerExit, other);

    private void Relay(string message, Collider other)
    {
        if (target.IsLive() && message.Length > 0)
            target.Send(message, other);
    }
}
