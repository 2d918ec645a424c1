using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Capture;

/// <summary>One layer of a <see cref="CompositeMap"/>. An absent mask or map counts as white.</summary>
public sealed class CompositeMapLayer(Texture? T = null)
{
    public bool Enabled = true;
    public Texture? Mask = T;
    public eMaskChannel MaskChannel;
    public bool InverseMask;
    public Colour Mul = Colour.White;
    public Texture? Map;
    public eLayerOperation LayerOperation;

    /// <summary>How much of each channel of the result the layer may change.</summary>
    public Vector4 WriteMask = Vector4.One;

    public Vector2 GetDimensions() =>
        Enabled ? Vector2.Max(Mask?.Size ?? Vector2.One, Map?.Size ?? Vector2.One) : Vector2.One;
}
