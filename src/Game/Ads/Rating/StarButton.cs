using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Ads;

/// <summary>One star of the rate panel; it passes the pointer's doings on to its handler.</summary>
public sealed class StarButton : Script, ITapHandler, IHoverHandler
{
    /// <summary>Its place in the row, from 0.</summary>
    public int ID;
    public StarHandler? Handler;

    public void OnTap(PointerEvent pointer) => Handler?.StarClicked();

    public void OnHoverBegin(PointerEvent pointer) => Handler?.HoverStar(ID);

    public void OnHoverEnd(PointerEvent pointer) => Handler?.HoverExitStar(ID);
}
