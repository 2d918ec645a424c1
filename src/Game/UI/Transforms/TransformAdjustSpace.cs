namespace Kerbjumper.Game.UI;

/// <summary>The axes in which a <see cref="TransformAdjust"/> works.</summary>
public enum TransformAdjustSpace
{
    World = 0,

    /// <summary>The object's own.</summary>
    Self = 1,

    /// <summary>Its parent's.</summary>
    Local = 2,
}
