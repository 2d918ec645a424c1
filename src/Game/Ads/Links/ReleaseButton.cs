using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Ads;

/// <summary>The base of the link buttons, which act when the pointer is released.</summary>
public abstract class ReleaseButton : Script, IPressHandler
{
    public void OnPress(PointerEvent pointer)
    {
    }

    public abstract void OnRelease(PointerEvent pointer);
}
