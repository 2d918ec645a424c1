namespace Kerbjumper.Platform.Interface;

/// <summary>
/// The transform of an interface element: a rectangle tied to its parent's by two anchors, with y up. Where the
/// anchors coincide it has a size of its own; where they lie apart it stretches with the parent.
/// </summary>
public sealed class Frame : Transform
{
    public const int Horizontal = 0;
    public const int Vertical = 1;

    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The lower left anchor, from 0 to 1 across the parent.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    /// <summary>The upper right anchor, from 0 to 1 across the parent.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point, from 0 to 1 across itself, that it is placed by, and turns and scales about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>From the place between the anchors that matches the pivot, to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>Its size beyond the space between its anchors: its whole size, where they coincide.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); } = new(100f);

    /// <summary>Width and height. Setting it keeps the anchors and the pivot's place.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SetSize(Horizontal, value);
    }

    public float Height
    {
        get => Size.Y;
        set => SetSize(Vertical, value);
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>From the lower left anchor to the lower left corner. Setting it moves only that corner.</summary>
    public Vector2 MinOffset
    {
        get => AnchoredPosition - Pivot * ExtraSize;
        set => SetOffsets(value, MaxOffset);
    }

    /// <summary>From the upper right anchor to the upper right corner. Setting it moves only that corner.</summary>
    public Vector2 MaxOffset
    {
        get => MinOffset + ExtraSize;
        set => SetOffsets(MinOffset, value);
    }

    /// <summary>The upright box around it in the world, which for a canvas on the screen means in pixels.</summary>
    public Rect WorldRect => RectIn(WorldMatrix);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        set
        {
            base.LocalPosition = value;
            AnchoredPosition = value.AsVector2() - AnchorPoint;
        }
    }

    private Rect ParentRect => Parent is Frame parent ? parent.Rect : default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    /// <summary>Sets the width (<see cref="Horizontal"/>) or the height (<see cref="Vertical"/>).</summary>
    public void SetSize(int axis, float size) => ExtraSize = ExtraSize.WithElement(axis, size - AnchorSpan[axis]);

    /// <summary>Puts both anchors and the pivot on one point.</summary>
    public void AnchorAt(Vector2 point) => AnchorMin = AnchorMax = Pivot = point;

    /// <summary>Makes it cover its parent, less a margin.</summary>
    public void Stretch(Insets margin = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
    }

    /// <summary>Whether the pixel lies on it. At zero scale none does.</summary>
    public bool Covers(Vector2 pixel) => ScreenToLocal(pixel) is { } point && Rect.Contains(point);

    /// <summary>The point of its own space under a pixel; none at zero scale. For canvases on the screen.</summary>
    public Vector2? ScreenToLocal(Vector2 pixel)
    {
        ref readonly var world = ref WorldMatrix;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        return Matrix3x2.Invert(flat, out var inverse) ? Vector2.Transform(pixel, inverse) : null;
    }

    /// <summary>The upright box around it after a transformation of its own space.</summary>
    internal Rect RectIn(in Matrix4x4 space)
    {
        var rect = Rect;
        var across = Vector2.Abs(new Vector2(space.M11, space.M12)) * rect.Width;
        var size = across + Vector2.Abs(new Vector2(space.M21, space.M22)) * rect.Height;
        return new Rect(Vector2.Transform(rect.Centre, space) - size / 2f, size);
    }

    /// <summary>Lays it along one axis at a distance from its parent's left or top edge.</summary>
    internal void Place(int axis, float inset, float size)
    {
        // Axis 0 counts from anchor 0, the left; axis 1 from anchor 1, the top.
        AnchorMin = AnchorMin.WithElement(axis, axis);
        AnchorMax = AnchorMax.WithElement(axis, axis);
        ExtraSize = ExtraSize.WithElement(axis, size);
        var position = axis == Horizontal ? inset + size * Pivot.X : -inset - size * (1f - Pivot.Y);
        AnchoredPosition = AnchoredPosition.WithElement(axis, position);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + Pivot * ExtraSize;
    }

    private void Change(ref Vector2 storage, Vector2 value)
    {
        if (storage == value)
            return;
        storage = value;
        Moved();
    }
}
