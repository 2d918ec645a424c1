using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Kit;

/// <summary>Chained calls that place and style an element of the kit. Each returns the element.</summary>
public static class Placing
{
    /// <summary>Puts that point of the element on the same point of its parent, moved by x and y (y is up).</summary>
    public static SceneObject Place(this SceneObject element, Anchor anchor, float x, float y)
    {
        element.Frame.AnchorAt(anchor.ToPoint());
        element.Frame.AnchoredPosition = new Vector2(x, y);
        return element;
    }

    public static SceneObject Place(
        this SceneObject element, Anchor anchor, float x, float y, float width, float height) =>
        element.Place(anchor, x, y).Sized(width, height);

    public static SceneObject Sized(this SceneObject element, float width, float height)
    {
        element.Frame.Size = new Vector2(width, height);
        return element;
    }

    /// <summary>Stretches it over its parent, less a margin.</summary>
    public static SceneObject Fill(this SceneObject element, Insets margin = default)
    {
        element.Frame.Stretch(margin);
        return element;
    }

    public static SceneObject Tinted(this SceneObject element, Colour colour)
    {
        element.Require<Graphic>().Colour = colour;
        return element;
    }

    public static SceneObject Aligned(this SceneObject text, Anchor alignment)
    {
        text.Require<Label>().Alignment = alignment;
        return text;
    }

    /// <summary>The element's label, for wiring it to a script in passing.</summary>
    public static SceneObject Into(this SceneObject element, out Label label)
    {
        label = element.Require<Label>();
        return element;
    }
}
