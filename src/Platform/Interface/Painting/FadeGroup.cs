namespace Kerbjumper.Platform.Interface;

/// <summary>Fades, blocks or switches off everything at and below its object at once.</summary>
public sealed class FadeGroup : Component, IPaintEffect
{
    /// <summary>0 to 1. A group at 0 still takes clicks.</summary>
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1f;

    /// <summary>When off, the controls below ignore the pointer, though they still stop it.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>When off, the pointer passes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    void IPaintEffect.Apply(ref PaintState state) => state.Tint = state.Tint.WithAlpha(state.Tint.A * Alpha);
}
