using Kerbjumper.Platform.Input;
using Raylib_cs;

namespace Kerbjumper.Desktop.Devices;

/// <summary>
/// Passes the keyboard on to the input queue, with the presses that begin and end between two frames.
/// </summary>
internal sealed class KeyboardFeed(IKeyboardSource? source = null)
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    private readonly IKeyboardSource keyboard = source ?? new WindowKeyboard();
    private readonly List<KeyboardKey> held = [];
    private readonly List<char> letters = [];

    public void Feed(InputQueue input)
    {
        // The window keeps keys and letters apart; each letter follows the press of a key that types, so that a
        // Backspace between them deletes what it followed. A first press of Backspace is a press of the key; only
        // its repeats are typed.
        TakeLetters();
        var placed = 0;
        if (keyboard.IsBackspaceRepeated())
            input.Type('\b');

        // Comparing states would miss a quick tap; the window library's queue of presses does not.
        for (KeyboardKey pressed; (pressed = keyboard.NextPress()) != KeyboardKey.Null;)
        {
            if (Keys.TryGetValue(pressed, out var key))
            {
                if (held.Remove(pressed))
                    input.Release(key);
                held.Add(pressed);
                input.Press(key);
            }

            if (Types(pressed) && placed < letters.Count)
                input.Type(letters[placed++]);
        }

        // Before the releases, which the queue may hold back for a frame: text typed just ahead of Enter must reach
        // the field by the frame in which Enter ends its editing.
        for (; placed < letters.Count; placed++)
            input.Type(letters[placed]);

        for (var index = held.Count - 1; index >= 0; index--)
        {
            if (keyboard.IsDown(held[index]))
                continue;

            input.Release(Keys[held[index]]);
            held.RemoveAt(index);
        }
    }

    /// <summary>Whether the key types a letter, given no modifier: the printable keys and the pad's.</summary>
    private static bool Types(KeyboardKey key) =>
        key is >= KeyboardKey.Space and <= KeyboardKey.Grave or >= KeyboardKey.Kp0 and <= KeyboardKey.KpAdd
            or KeyboardKey.KpEqual;

    private void TakeLetters()
    {
        letters.Clear();
        for (int letter; (letter = keyboard.NextLetter()) != 0;)
        {
            if (letter <= char.MaxValue)
                letters.Add((char)letter);
        }
    }

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var keys = new Dictionary<KeyboardKey, Key> { [KeyboardKey.KpEnter] = Key.Enter };
        keys[KeyboardKey.Equal] = Key.EqualSign;
        for (var digit = 0; digit <= 9; digit++)
            keys[KeyboardKey.Zero + digit] = keys[KeyboardKey.Kp0 + digit] = Key.Digit0 + digit;

        // All other keys have the same name on both sides.
        foreach (var key in Enum.GetValues<Key>())
        {
            if (Enum.TryParse<KeyboardKey>(key.ToString(), out var namesake))
                keys[namesake] = key;
        }

        return keys;
    }
}
