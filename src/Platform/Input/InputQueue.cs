namespace Kerbjumper.Platform.Input;

/// <summary>
/// Where a window, or a test, reports what the player does. A key changes at most once a frame and later events
/// wait their turn, so even an instant press is seen held for one frame, and ten of them are seen as ten.
/// </summary>
public sealed class InputQueue : EngineService
{
    private readonly Queue<InputEvent> waiting = new();

    public static InputQueue Current => Engine.Service<InputQueue>();

    /// <summary>Whether every event has been shown to the game.</summary>
    public bool IsEmpty => waiting.Count == 0;

    /// <summary>Real time for which the player has neither done nor held anything.</summary>
    public float IdleSeconds { get; private set; }

    internal InputState State { get; } = new();

    // Ahead of every service that reads input.
    protected internal override int Order => int.MinValue;

    /// <summary>Pressing a key that is already held does nothing.</summary>
    public void Press(Key key) => waiting.Enqueue(new(InputEventKind.Press, key));

    public void Release(Key key) => waiting.Enqueue(new(InputEventKind.Release, key));

    public void Report(Key key, bool isDown) =>
        waiting.Enqueue(new(isDown ? InputEventKind.Press : InputEventKind.Release, key));

    /// <summary>A character of typed text. Held down, Backspace repeats as '\b'.</summary>
    public void Type(char letter) => waiting.Enqueue(new(InputEventKind.Letter, Letter: letter));

    /// <summary>In pixels from the window's lower left corner.</summary>
    public void MovePointer(Vector2 position) => waiting.Enqueue(new(InputEventKind.PointerMove, Value: position));

    public void PressPointer() => Press(Key.MouseLeft);

    public void ReleasePointer() => Release(Key.MouseLeft);

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public void Scroll(float notches) => waiting.Enqueue(new(InputEventKind.Wheel, Value: new Vector2(0f, notches)));

    /// <summary>The pad's left stick, -1 to 1, with y up.</summary>
    public void MoveStick(Vector2 position) => waiting.Enqueue(new(InputEventKind.Stick, Value: position));

    /// <summary>Lets go of everything, for a window that loses the focus and will hear of no release.</summary>
    public void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            Release(key);
        MoveStick(Vector2.Zero);
    }

    protected internal override void BeginFrame()
    {
        IdleSeconds = IsEmpty && !State.IsAnythingHeld ? IdleSeconds + Clock.RealDelta : 0f;
        State.BeginFrame();
        while (waiting.TryPeek(out var next) && State.TryApply(next))
            waiting.Dequeue();
    }
}
