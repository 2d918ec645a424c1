using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Platform.Input;

/// <summary>Drags on the scene itself, as against those on an interface element.</summary>
public static class Gestures
{
    /// <summary>While on, a pointer over an interface element makes no gesture.</summary>
    public static bool YieldToInterface
    {
        get => Engine.Service<State>().YieldToInterface;
        set => Engine.Service<State>().YieldToInterface = value;
    }

    /// <summary>The pixels that the held pointer has moved in this frame.</summary>
    public static Vector2 Drag =>
        Pointer.IsHeld && !(YieldToInterface && PointerRouter.IsOverInterface) ? Pointer.Delta : Vector2.Zero;

    private sealed class State : EngineService
    {
        public bool YieldToInterface { get; set; } = true;
    }
}
