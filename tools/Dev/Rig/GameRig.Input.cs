using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Dev.Rig;

public sealed partial class GameRig
{
    /// <summary>Far more frames than a burst of input takes to be seen, as each frame takes the next change.</summary>
    private const int MostInputFrames = 1000;

    /// <summary>
    /// The first active element at the path that the pointer can reach; none when all are hidden or covered.
    /// </summary>
    public static SceneObject? Reachable(string path) => Stage.FindAll<Frame>()
        .Select(frame => frame.Object)
        .FirstOrDefault(each => path.EndsWith(each.Name) && $"/{each.Path}".EndsWith($"/{path}")
            && PointerRouter.CanReach(each));

    /// <summary>Presses and releases the pointer in the middle of an element; fails if something covers it.</summary>
    public void Click(string path) => Click(RequireReachable(path));

    public void Click(SceneObject element)
    {
        Press(element);
        Release();
    }

    /// <summary>Waits, as a player would, until the element has come to rest within reach, and clicks it.</summary>
    public void ClickWhenReady(string path, float patience = DefaultPatience)
    {
        Rect? place = null;
        Until(HasSettled, patience, $"\"{path}\" to be within reach");
        Click(path);

        bool HasSettled()
        {
            var before = place;
            place = Reachable(path)?.Frame.WorldRect;
            return place != null && before != null && Vector2.Distance(place.Value.Centre, before.Value.Centre) < 1;
        }
    }

    /// <summary>Puts the pointer down on an element and keeps it there.</summary>
    public void Press(string path) => Press(RequireReachable(path));

    public void Press(SceneObject element)
    {
        if (!PointerRouter.CanReach(element))
            throw Covered(element);
        InputQueue.Current.MovePointer(element.Frame.WorldRect.Centre);
        InputQueue.Current.PressPointer();
        DeliverInput();
    }

    public void Release()
    {
        InputQueue.Current.ReleasePointer();
        DeliverInput();
    }

    /// <summary>Drags from the middle of an element by some pixels, y up.</summary>
    public void Drag(string path, Vector2 offset, float seconds = 0.3f)
    {
        Press(path);
        var start = Pointer.Position;
        var frames = Math.Max((int)(seconds / options.FrameSeconds), 1);
        for (var frame = 1; frame <= frames; frame++)
        {
            InputQueue.Current.MovePointer(start + offset * frame / frames);
            Step();
        }

        Release();
    }

    /// <summary>Turns the mouse wheel over the middle of an element; positive is away from the player.</summary>
    public void Scroll(string path, float notches)
    {
        InputQueue.Current.MovePointer(RequireReachable(path).Frame.WorldRect.Centre);
        InputQueue.Current.Scroll(notches);
        DeliverInput();
    }

    /// <summary>Presses and releases a key.</summary>
    public void Tap(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void Hold(Key key)
    {
        InputQueue.Current.Press(key);
        DeliverInput();
    }

    public void Release(Key key)
    {
        InputQueue.Current.Release(key);
        DeliverInput();
    }

    public void Type(string text)
    {
        foreach (var letter in text)
            InputQueue.Current.Type(letter);
        DeliverInput();
    }

    private static RigException Covered(SceneObject element) =>
        new($"A click on \"{element}\" would land on \"{PointerRouter.HitTest(element.Frame.WorldRect.Centre)}\".");

    private SceneObject RequireReachable(string path) => Reachable(path) ?? throw Covered(Find(path));

    /// <summary>Steps until the game has seen all input; a queue that stays full past many frames is a fault.</summary>
    private void DeliverInput()
    {
        for (var frames = 0; frames == 0 || !InputQueue.Current.IsEmpty; frames++)
        {
            if (frames == MostInputFrames)
                throw new RigException($"Input was still waiting after {frames} frames.");
            Step();
        }
    }
}
