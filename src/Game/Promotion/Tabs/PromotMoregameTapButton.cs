/*
 * Raises onClickEvent with the button itself as argument, so one listener can serve several
 * buttons. A click leaves the look alone: PromotMoregames answers it and calls SetButtonStateView
 * through the tab once the current tab changes.
 */
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Plexar;

/// <summary>A tab's button, with a look for selected and one for not.</summary>
public sealed class PromotMoregameTapButton : Component
{
    public Signal<PromotMoregameTapButton> onClickEvent = new();
    public Image? stateImage;
    public Sprite? onStateSprite;
    public Sprite? offStateSprite;
    public Label? stateLable;
    public Colour onStateLableColor;
    public Colour offStateLableColor;

    public void InvokeClickEvent() => onClickEvent.Raise(this);

    public void SetButtonStateView(bool flag)
    {
        stateImage?.Sprite = flag ? onStateSprite : offStateSprite;
        stateLable?.Colour = flag ? onStateLableColor : offStateLableColor;
    }
}
