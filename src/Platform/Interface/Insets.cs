namespace Kerbjumper.Platform.Interface;

/// <summary>Room kept free inside the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>The left inset on axis 0, the top one on axis 1.</summary>
    public float Leading(int axis) => axis == Frame.Horizontal ? Left : Top;

    /// <summary>Both insets of an axis together.</summary>
    public float Along(int axis) => axis == Frame.Horizontal ? Left + Right : Top + Bottom;
}
