namespace Kerbjumper.Game.UI;

/// <summary>Keeps a reference to a tween, which finds it even while its object is inactive.</summary>
public sealed class TweenSaver : Component
{
    public UITween? tween;
}
