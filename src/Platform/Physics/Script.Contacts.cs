using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Platform.Scenes;

// Hooks that come after a physics step, once a pair of colliders, to the collider's object and to its body's.
public abstract partial class Script
{
    internal static void TellContact(SceneObject target, ContactHook hook, in Collision collision)
    {
        for (var index = 0; index < target.Components.Count && target.IsActive; index++)
        {
            if (target.Components[index] is Script { IsRunning: true } script)
                Log.Guard((script, hook, collision), static call => call.script.RunContact(call.hook, call.collision));
        }
    }

    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Runs in every step between entering and leaving.</summary>
    protected virtual void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Does not run for a collider that was disabled or destroyed inside.</summary>
    protected virtual void OnTriggerExit(Collider other)
    {
    }

    protected virtual void OnCollisionEnter(Collision collision)
    {
    }

    protected virtual void OnCollisionExit(Collision collision)
    {
    }

    private void RunContact(ContactHook hook, Collision collision)
    {
        switch (hook)
        {
            case ContactHook.TriggerEnter:
                OnTriggerEnter(collision.Collider);
                break;
            case ContactHook.TriggerStay:
                OnTriggerStay(collision.Collider);
                break;
            case ContactHook.TriggerExit:
                OnTriggerExit(collision.Collider);
                break;
            case ContactHook.CollisionEnter:
                OnCollisionEnter(collision);
                break;
            case ContactHook.CollisionExit:
                OnCollisionExit(collision);
                break;
        }
    }
}
