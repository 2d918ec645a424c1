namespace Kerbjumper.Platform.Interface;

/// <summary>Sizes its frame to what the text or layout group on the same object needs.</summary>
public sealed class FitToContent : Component
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    internal void Fit(int axis)
    {
        if (axis == Frame.Horizontal ? FitsWidth : FitsHeight)
            this.Frame.SetSize(axis, Layouts.PreferredSize(this.Frame, axis));
    }
}
