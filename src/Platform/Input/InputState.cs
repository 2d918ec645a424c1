namespace Kerbjumper.Platform.Input;

/// <summary>What the devices look like to scripts during one frame.</summary>
internal sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] changed = new bool[KeyCount];

    public static InputState Current => InputQueue.Current.State;

    /// <summary>Off the window until the pointer first moves.</summary>
    public Vector2 PointerPosition { get; private set; } = -Vector2.One;

    public Vector2 PointerDelta { get; private set; }

    public float Wheel { get; private set; }

    public Vector2 Stick { get; private set; }

    public List<char> Typed { get; } = [];

    public bool IsAnythingHeld => Stick != Vector2.Zero || held.AsSpan().Contains(true);

    public bool IsHeld(Key key) => held[(int)key];

    public bool HasChanged(Key key) => changed[(int)key];

    /// <summary>Hides this frame's press of the key from whoever asks later. The key stays held.</summary>
    public void UseUpPress(Key key) => changed[(int)key] &= !IsHeld(key);

    public void BeginFrame()
    {
        Array.Clear(changed);
        Typed.Clear();
        PointerDelta = Vector2.Zero;
        Wheel = 0f;
    }

    /// <summary>Takes the event in, unless it would hide something that this frame has yet to show.</summary>
    public bool TryApply(in InputEvent next)
    {
        switch (next.Kind)
        {
            case InputEventKind.Press when next.Key == Key.Backspace && Typed.Count > 0:
                // A field deletes before it adds this frame's letters, so it must not see a later Backspace yet.
                return false;
            case InputEventKind.Press or InputEventKind.Release:
                return TrySet(next.Key, next.Kind == InputEventKind.Press);
            case InputEventKind.PointerMove:
                return TryMovePointer(next.Value);
            case InputEventKind.Letter:
                Typed.Add(next.Letter);
                break;
            case InputEventKind.Wheel:
                Wheel += next.Value.Y;
                break;
            case InputEventKind.Stick:
                Stick = next.Value;
                break;
        }

        return true;
    }

    private bool TrySet(Key key, bool isDown)
    {
        if (key == Key.None || IsHeld(key) == isDown)
            return true;
        if (HasChanged(key))
            return false;

        held[(int)key] = isDown;
        changed[(int)key] = true;
        return true;
    }

    private bool TryMovePointer(Vector2 position)
    {
        // A press or a release must be seen at the place where it happened.
        if (HasChanged(Key.MouseLeft) && position != PointerPosition)
            return false;

        PointerDelta += position - PointerPosition;
        PointerPosition = position;
        return true;
    }
}
