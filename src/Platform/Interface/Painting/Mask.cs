namespace Kerbjumper.Platform.Interface;

/// <summary>Shows, and lets the pointer reach, only what lies inside the upright box around its frame.</summary>
public sealed class Mask : Component, IPaintEffect
{
    void IPaintEffect.Apply(ref PaintState state)
    {
        var area = this.Frame.RectIn(Transform.WorldMatrix * state.Warp);
        state.Clip = state.Clip?.Intersection(area) ?? area;
    }
}
