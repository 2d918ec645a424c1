namespace Kerbjumper.Platform.Interface;

/// <summary>A component that knows how much room its object would like.</summary>
internal interface ILayoutSource
{
    /// <summary>The width (axis 0) or the height (axis 1). Widths are settled before any height is asked for.</summary>
    float PreferredSize(int axis);
}
