using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Platform.Tests.Interface;

/// <summary>An engine with one canvas whose units are pixels, and a hand to work it with.</summary>
internal sealed class Bench : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly Engine engine = new();
    private readonly List<string> logged = [];

    public Bench()
    {
        Log.Written += entry => logged.Add(entry.Message);
        Stage.Active.Add(Canvas);
    }

    public SceneObject Canvas { get; } = new SceneObject("Canvas", new Frame()).With(new Canvas());

    /// <summary>An image, placed from its parent's lower left corner.</summary>
    public SceneObject Box(float x, float y, float width, float height, SceneObject? parent = null)
    {
        var frame = new Frame { AnchoredPosition = new(x, y), ExtraSize = new(width, height) };
        frame.AnchorAt(Vector2.Zero);
        var box = new SceneObject("Box", frame).With(new Image());
        (parent ?? Canvas).Holding(box);
        return box;
    }

    /// <summary>Runs some frames, and then more until all input has been seen; a thousand more are plenty.</summary>
    public void Run(int frames = 1)
    {
        for (var frame = 0; frame < frames || !InputQueue.Current.IsEmpty; frame++)
        {
            if (frame == frames + 1000)
                Assert.Fail("Input was still waiting after a thousand more frames.");
            engine.Step(FrameSeconds);
        }
    }

    public void Click(float x, float y) => Drag(new(x, y), Vector2.Zero, frames: 0);

    public void Drag(Vector2 from, Vector2 offset, int frames = 10)
    {
        InputQueue.Current.MovePointer(from);
        InputQueue.Current.PressPointer();
        Run();
        for (var frame = 1; frame <= frames; frame++)
        {
            InputQueue.Current.MovePointer(from + offset * frame / frames);
            Run();
        }

        InputQueue.Current.ReleasePointer();
        Run();
    }

    public void Tap(Key key)
    {
        InputQueue.Current.Press(key);
        InputQueue.Current.Release(key);
        Run();
    }

    public void Dispose()
    {
        engine.Dispose();
        Assert.Empty(logged);
    }
}
