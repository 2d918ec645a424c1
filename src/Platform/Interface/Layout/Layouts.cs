namespace Kerbjumper.Platform.Interface;

/// <summary>Measures and arranges interface elements. Every canvas is arranged just before it is painted.</summary>
public static class Layouts
{
    /// <summary>Arranges an element and all below it now, for a caller that needs the result at once.</summary>
    public static void Arrange(SceneObject element)
    {
        Arrange(element.Transform, Frame.Horizontal);
        Arrange(element.Transform, Frame.Vertical);
    }

    /// <summary>What its layout item asks for, else what its text or group needs, else its size.</summary>
    public static float PreferredSize(Frame element, int axis)
    {
        var item = Enabled<LayoutItem>(element);
        var preferred = item?.PreferredSize[axis] ?? 0f;
        if (preferred <= 0f)
            preferred = Enabled<ILayoutSource>(element)?.PreferredSize(axis) ?? OwnSize(element, item, axis);
        return MathF.Max(preferred, item?.MinSize[axis] ?? 0f);
    }

    internal static T? Enabled<T>(Transform element)
        where T : class => element.Object.Get<T>() is Component { Enabled: true } and T found ? found : null;

    // The present size of an element that grows is the last result, and must not feed back into the next.
    private static float OwnSize(Frame element, LayoutItem? item, int axis) =>
        item != null && (item.Growth[axis] > 0f || item.MinSize[axis] > 0f) ? 0f : element.Size[axis];

    private static void Arrange(Transform element, int axis)
    {
        if (element is Frame)
        {
            Enabled<FitToContent>(element)?.Fit(axis);
            Enabled<LayoutGroup>(element)?.Arrange(axis);
        }

        for (var index = 0; index < element.ChildCount; index++)
        {
            if (element.Children[index].Object.ActiveSelf)
                Arrange(element.Children[index], axis);
        }
    }
}
