/*
 * Drives a button, a text field and toggles with queued pointer and key input, then checks what
 * they report. The constructor builds one button inside a panel, and the tests reach it by pointer
 * at (130, 130) or by its Enter shortcut. Input waits in the queue until the bench runs frames, so
 * a test queues first, runs next and asserts last. The shared click counter takes both kinds of
 * press.
 */
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Platform.Tests.Interface;

public sealed class PointerTests : IDisposable
{
    private readonly Bench bench = new();
    private readonly Button button = new() { Shortcuts = [Key.Enter] };
    private readonly SceneObject panel;
    private int clicks;

    public PointerTests()
    {
        panel = bench.Box(100, 100, 300, 300);
        // The button covers 100 to 200 on both axes and its child 110 to 160. A pointer at (130,
        // 130) therefore meets the child first, and the click has to reach the button above it.
        bench.Box(10, 10, 50, 50, bench.Box(0, 0, 100, 100, panel).With(button));
        button.Clicked.Bind(() => clicks++);
    }

    public void Dispose() => bench.Dispose();

    [Fact]
    public void InstantClicksAndKeysAllArriveWhereTheyHappened()
    {
        var input = InputQueue.Current;
        for (var round = 0; round < 10; round++)
        {
            // Sixty events are queued before the first frame runs. The pointer has moved off to
            // (900, 600) before Enter goes down, so a press judged by the pointer's last position
            // would miss the button. One click by pointer and one by key in 10 rounds make 20.
            input.MovePointer(new(130, 130));
            input.PressPointer();
            input.ReleasePointer();
            input.MovePointer(new(900, 600));
            input.Press(Key.Enter);
            input.Release(Key.Enter);
        }

        bench.Run();
        Assert.Equal(20, clicks);
    }

    [Theory]
    [InlineData("alpha 0", true)]
    [InlineData("zero scale", false)]
    [InlineData("passes through", false)]
    [InlineData("uninteractable", false)]
    [InlineData("disabled", false)]
    [InlineData("masked away", false)]
    [InlineData("covered", false)]
    public void AKeyPressesAButtonExactlyWhenThePointerCould(string state, bool reacts)
    {
        // Alpha 0 hides the group but must leave it reacting, unlike the other states.
        var group = panel.Add(new FadeGroup { Alpha = state == "alpha 0" ? 0 : 1 });
        (group.BlocksPointer, group.IsInteractable) = (state != "passes through", state != "uninteractable");
        panel.Transform.LocalScale = new Vector3(state == "zero scale" ? 0 : 1);
        button.Enabled = state != "disabled";
        if (state == "masked away")
            panel.With(new Mask()).Frame.Size = new Vector2(20);
        // This box is added last and has no parent, so it lies over the panel at the point
        // clicked.
        if (state == "covered")
            bench.Box(0, 0, 1280, 720);

        bench.Click(130, 130);
        bench.Tap(Key.Enter);
        // Two stands for one click by pointer and one by key. Zero shows that a state stops both.
        Assert.Equal(reacts ? 2 : 0, clicks);
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(30, 0)]
    public void ADragPastItsThresholdCancelsTheClickButNotTheRelease(float distance, int expected)
    {
        var releases = 0;
        button.Released.Bind(() => releases++);
        panel.Add(new ScrollView { Content = button.Frame });
        // The threshold lies between 5 and 30 pixels: the short drag still clicks, the long one
        // becomes a scroll. The release arrives once in both cases.
        bench.Drag(new(130, 130), new(distance, 0));
        Assert.Equal((expected, 1), (clicks, releases));
    }

    [Fact]
    public void AHeldButtonThatGoesAwayIsReleased()
    {
        var isHeld = false;
        button.Pressed.Bind(() => isHeld = true);
        button.Released.Bind(() => isHeld = false);
        InputQueue.Current.MovePointer(new(130, 130));
        InputQueue.Current.PressPointer();
        bench.Run();
        Assert.True(isHeld);

        panel.SetActive(false);
        // No frame runs after the panel is switched off, so the release must come from within
        // SetActive.
        Assert.False(isHeld);
    }

    [Fact]
    public void AFieldBeingEditedKeepsTheKeysToItself()
    {
        var field = bench.Box(600, 100, 200, 40).Add(new TextField { MaxLength = 4 });
        bench.Click(610, 110);
        // MaxLength drops the fifth letter, leaving "kerb", and Backspace makes it "ker". Enter
        // ends the editing without setting off the button's shortcut.
        foreach (var letter in "kerbs")
            InputQueue.Current.Type(letter);
        bench.Run();
        bench.Tap(Key.Backspace);
        bench.Tap(Key.Enter);
        Assert.Equal(("ker", false, 0), (field.Text, field.IsEditing, clicks));
    }

    [Fact]
    public void AFieldTakesBackspacesAndLettersInTheirOrderWithinOneFrame()
    {
        var field = bench.Box(600, 100, 200, 40).Add(new TextField());
        bench.Click(610, 110);
        var input = InputQueue.Current;
        input.Type('k');
        input.Type('e');
        input.Press(Key.Backspace);
        input.Release(Key.Backspace);
        input.Type('x');
        input.Press(Key.Backspace);
        input.Release(Key.Backspace);
        // The text goes "ke", "k", "kx", "k", empty, "b". Handling the letters and the backspaces
        // as separate batches would give another result.
        input.Press(Key.Backspace);
        input.Type('b');
        bench.Run();
        Assert.Equal("b", field.Text);
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var group = panel.Add<ToggleGroup>();
        var first = bench.Box(600, 0, 50, 50).Add(new Toggle { Group = group, IsOn = true });
        var second = bench.Box(700, 0, 50, 50).Add(new Toggle { Group = group });
        bench.Click(710, 10);
        // The second click lands on the toggle that is already on and must not switch it off, or
        // the group would have none.
        bench.Click(710, 10);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }
}
