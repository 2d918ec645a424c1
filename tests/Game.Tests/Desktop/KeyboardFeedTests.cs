/*
 * Checks how KeyboardFeed turns a window's raw reports into the game's presses and typed text.
 * Each test describes a frame with KeyboardStandIn.Frame, calls Step, and then reads the static
 * Keyboard, which shows the frame just stepped.
 */
using Kerbjumper.Desktop.Devices;
using Kerbjumper.Platform.Input;
using Raylib_cs;

namespace Kerbjumper.Game.Tests.Desktop;

public sealed class KeyboardFeedTests : IDisposable
{
    private readonly Engine engine = new();
    private readonly KeyboardStandIn keys = new();
    private readonly KeyboardFeed feed;

    /// <summary>
    /// Made here because a field initialiser cannot refer to another instance field such as keys.
    /// </summary>
    public KeyboardFeedTests() => feed = new KeyboardFeed(keys);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void TextTypedJustBeforeEnterArrivesInTheFrameOfEnter()
    {
        // Within one frame: G pressed and let go, its letter typed, and Enter pressed.
        keys.Frame(presses: [KeyboardKey.G, KeyboardKey.Enter], down: [KeyboardKey.Enter], letters: "g");
        Step();

        Assert.True(Keyboard.WasPressed(Key.Enter));
        Assert.Equal("g", Keyboard.Typed.ToString());
    }

    [Fact]
    public void BackspaceIsAPressAtFirstAndTypedOnlyAsItRepeats()
    {
        // The press is reported one way only, so that a single stroke does not also arrive as
        // typed text.
        keys.Frame(presses: [KeyboardKey.Backspace], down: [KeyboardKey.Backspace]);
        Step();
        Assert.True(Keyboard.WasPressed(Key.Backspace));
        Assert.Equal("", Keyboard.Typed.ToString());

        keys.Frame(down: [KeyboardKey.Backspace], isBackspaceRepeated: true);
        Step();
        Assert.Equal("\b", Keyboard.Typed.ToString());
    }

    [Fact]
    public void ABackspaceBetweenLettersOfOneFrameWaitsForTheLettersBeforeIt()
    {
        keys.Frame(presses: [KeyboardKey.A, KeyboardKey.Backspace, KeyboardKey.B], letters: "ab");
        Step();
        Assert.Equal(("a", false), (Keyboard.Typed.ToString(), Keyboard.WasPressed(Key.Backspace)));

        // No new frame is described: the Backspace and the "b" are left over from the last one.
        // The game thus sees "a", then the Backspace with "b".
        Step();
        Assert.Equal(("b", true), (Keyboard.Typed.ToString(), Keyboard.WasPressed(Key.Backspace)));
    }

    private void Step()
    {
        // Feeding comes before the step, so that the step takes in what was just queued.
        feed.Feed(InputQueue.Current);
        engine.Step(1 / 60f);
    }

    /// <summary>Plays what the window would report in one frame.</summary>
    private sealed class KeyboardStandIn : IKeyboardSource
    {
        /// <summary>
        /// Presses and letters wait in their queues until they are read, even across frames, while
        /// down and isBackspaceRepeated are replaced by each call of Frame.
        /// </summary>
        private readonly Queue<KeyboardKey> presses = [];
        private readonly Queue<char> letters = [];
        private HashSet<KeyboardKey> down = [];
        private bool isBackspaceRepeated;

        public void Frame(
            KeyboardKey[]? presses = null, KeyboardKey[]? down = null, string letters = "",
            bool isBackspaceRepeated = false)
        {
            foreach (var key in presses ?? [])
                this.presses.Enqueue(key);
            foreach (var letter in letters)
                this.letters.Enqueue(letter);
            // A key among the presses but not in here was let go within the frame.
            this.down = [.. down ?? []];
            this.isBackspaceRepeated = isBackspaceRepeated;
        }

        /// <summary>
        /// An empty queue answers Null, as NextLetter answers 0; that tells the reader to stop.
        /// </summary>
        public KeyboardKey NextPress() => presses.TryDequeue(out var key) ? key : KeyboardKey.Null;

        public bool IsDown(KeyboardKey key) => down.Contains(key);

        public bool IsBackspaceRepeated() => isBackspaceRepeated;

        public int NextLetter() => letters.TryDequeue(out var letter) ? letter : 0;
    }
}
