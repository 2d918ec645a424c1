using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Platform.Interface;

public sealed partial class PointerRouter
{
    /// <summary>The topmost element that takes the pointer at a pixel.</summary>
    public static SceneObject? HitTest(Vector2 pixel)
    {
        if (!Screen.Area.Contains(pixel))
            return null;

        var canvases = Canvases.Current.BackToFront;
        for (var index = canvases.Length - 1; index >= 0; index--)
        {
            if (canvases[index] is { IsInWorld: false, IsRoot: true } canvas && Hit(canvas.Transform, pixel) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Whether a click at the middle of the element would land on it or on something below it.</summary>
    public static bool CanReach(SceneObject element) =>
        HitTest(element.Frame.WorldRect.Centre)?.Transform.IsWithin(element.Transform) ?? false;

    private static SceneObject? Hit(Transform element, Vector2 pixel)
    {
        if (!element.Object.IsActive || Layouts.Enabled<FadeGroup>(element) is { BlocksPointer: false })
            return null;
        if (Layouts.Enabled<Mask>(element) is { } mask && !mask.Frame.Covers(pixel))
            return null;

        for (var index = element.ChildCount - 1; index >= 0; index--)
        {
            if (Hit(element.Children[index], pixel) is { } hit)
                return hit;
        }

        var isHit = Layouts.Enabled<Graphic>(element) is { BlocksPointer: true } graphic && graphic.Frame.Covers(pixel);
        return isHit ? element.Object : null;
    }

    /// <summary>The nearest object, from this one upwards, with a running handler of the kind.</summary>
    private static SceneObject? Nearest<THandler>(SceneObject? element)
    {
        for (; element != null; element = element.Parent)
        {
            for (var index = 0; index < element.Components.Count; index++)
            {
                if (element.Components[index] is THandler and Component { IsRunning: true })
                    return element;
            }
        }

        return null;
    }
}
