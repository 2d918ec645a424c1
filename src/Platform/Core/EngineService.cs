namespace Kerbjumper.Platform;

/// <summary>
/// State that lives as long as the engine and takes part in its frames. It is made on first use by
/// <see cref="Engine.Service{T}"/>. The hooks are listed in the order of a frame.
/// </summary>
public abstract class EngineService
{
    /// <summary>Within one phase lower numbers go first, and equal ones in order of first use.</summary>
    protected internal virtual int Order => 0;

    /// <summary>Takes in what devices and background work have delivered.</summary>
    protected internal virtual void BeginFrame()
    {
    }

    /// <summary>Runs once per physics step, after the scripts' step hooks.</summary>
    protected internal virtual void StepPhysics(float seconds)
    {
    }

    /// <summary>Runs after the frame's physics steps, however few, and before the scripts' frame hooks.</summary>
    protected internal virtual void BeforeScripts()
    {
    }

    /// <summary>Runs after the scripts' frame hooks and routines, before their late hooks.</summary>
    protected internal virtual void AfterScripts()
    {
    }

    /// <summary>Runs after the late hooks, when nothing moves any more in this frame.</summary>
    protected internal virtual void Layout()
    {
    }

    /// <summary>Draws and mixes; routines that wait for the end of the frame resume after it.</summary>
    protected internal virtual void Present()
    {
    }

    /// <summary>Runs last, after the frame's destroyed objects have gone.</summary>
    protected internal virtual void EndFrame()
    {
    }

    /// <summary>Lets go of files and threads, after every object has been destroyed.</summary>
    protected internal virtual void Shutdown()
    {
    }
}
