namespace Kerbjumper.Platform.Graphics;

/// <summary>
/// A component that is told when its object's visual comes into some camera's view or leaves them all.
/// </summary>
public interface IVisibilityListener
{
    void OnVisibilityChanged(bool isVisible);
}
