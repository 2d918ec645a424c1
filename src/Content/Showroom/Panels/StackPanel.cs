/*
 * Makes the common frame for the garage's panels: a shade that fades, and on it a card that
 * springs open with a title, the caller's content and a close button. The Widget on the shade
 * holds the card's spring in its tween list, while the fade is attached to the shade beside it.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;
using Varnix.Widget;

namespace Kerbjumper.Content.Showroom;

/// <summary>The frame of a panel on the widget stack: a shade over the screen and a titled card.</summary>
internal static class StackPanel
{
    private const float FadeSeconds = 0.18f;

    public static SceneObject Make(string name, string title, Vector2 size, params SceneObject[] content)
    {
        var fade = new UITween
        {
            tweenType = UITween.UITweenType.CanvasGroupAlpha,
            showTargetAlpha = 1,
            showTime = FadeSeconds,
            hideTime = FadeSeconds,
        };
        // It opens from 85% of full size but closes towards 92%, and its hide time equals that of
        // the fade, so both end together.
        var spring = new UITween
        {
            tweenType = UITween.UITweenType.uiScale,
            showStartScale = new Vector3(0.85f),
            showTargetScale = Vector3.One,
            hideScale = new Vector3(0.92f),
            showTime = 0.3f,
            hideTime = FadeSeconds,
            showEase = Ease.OutBack,
        };
        var close = Ui.IconButton("Close", Icons.Close, null).Place(Anchor.TopRight, -18, -18, 56, 56)
            .With(new MainBackButton { backSceneName = "", clickMinInterval = 0.4f });
        // The title is 180 narrower than the card, 90 on each side, which clears the close
        // button's 18 + 56 = 74. The button is last in the list, so it is drawn over the content.
        var card = Ui.Panel("Card").Place(Anchor.Centre, 0, -30, size.X, size.Y).With(spring)
            .Holding([Ui.Heading("Title", title, 40).Place(Anchor.Top, 0, -20, size.X - 180, 56), .. content, close]);

        var widget = new Widget { uiTweenList = [spring] };
        widget.OnHide.Bind(() => widget.IsInteractable = false);
        return Ui.Shade(name)
            .With(new FadeGroup(), fade, widget)
            .With(new EventSounds { ShowSound = "PanelShow", HideSound = "PanelHide" })
            .Holding(card);
    }
}
