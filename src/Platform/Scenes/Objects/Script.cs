namespace Kerbjumper.Platform.Scenes;

/// <summary>A component with behaviour: hooks for frames and steps, routines and delayed calls.</summary>
public abstract partial class Script : Component
{
    internal bool HasStarted { get; private set; }

    /// <summary>The scheduler's lists that hold this script at present.</summary>
    internal ScriptHooks ListedFor { get; set; }

    internal void Run(ScriptHooks hook)
    {
        try
        {
            switch (hook)
            {
                case ScriptHooks.Started:
                    HasStarted = true;
                    OnStarted();
                    break;
                case ScriptHooks.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case ScriptHooks.Frame:
                    OnFrame();
                    break;
                case ScriptHooks.LateFrame:
                    OnLateFrame();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    internal void TellFocus(bool hasFocus) => OnFocusChanged(hasFocus);

    internal void TellSuspended(bool isSuspended) => OnSuspendedChanged(isSuspended);

    /// <summary>Runs once, before this script's first frame or physics step.</summary>
    protected virtual void OnStarted()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Runs after every script's frame hook, and after tweens and animation.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnFocusChanged(bool hasFocus)
    {
    }

    /// <summary>The application was put away or brought back.</summary>
    protected virtual void OnSuspendedChanged(bool isSuspended)
    {
    }

    private protected override void Schedule() => Engine.Current.Scripts.Add(this);

    private protected override void Deactivated() => StopAllRoutines();
}
