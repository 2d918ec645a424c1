/*
 * Registers the builders of two modal dialogs, along with the scene covers and the loading scene.
 * Both dialogs are put together from the same helpers: Message makes the text, Answer the buttons,
 * and Modal the shade and the card that pops up. They differ in wiring, as Dialog binds its
 * buttons to separate handlers, while Box sends all of its clicks to one method with the button as
 * argument.
 */
using Kerbjumper.Content.Advertising;
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Dialogs;

/// <summary>
/// The two modal dialogs: "Dialog", which answers by message, and "MessageBox", which answers by callback.
/// </summary>
public static class DialogContent
{
    /// <summary>Over the game's screens and the banner.</summary>
    private const int MessageBoxOrder = 1000;
    /// <summary>
    /// Answer makes buttons 240 wide, so centres at -130 and 130 leave a gap of 20 between No and
    /// Yes.
    /// </summary>
    private const float ButtonOffset = 130;

    public static void Register()
    {
        Assets.Register("Dialog", Dialog);
        Assets.Register(nameof(MessageBox), Box);
        SceneCovers.Register();
        LoadingScene.Register();
    }

    private static SceneObject Dialog()
    {
        // The controller comes first because the buttons bind to its methods, and it is then given
        // the buttons. OK reports through OnNo, so it takes the same path as No. It stands in the
        // middle, where it would overlap the other two, and it answers to both Enter and Escape.
        var dialog = new InfoWindowsCtrl { info = Message() };
        dialog.ok = Answer("OK", 0, dialog.OnNo, Key.Enter, Key.Escape).Primary();
        dialog.yes = Answer("Yes", ButtonOffset, dialog.OnYes, Key.Enter).Primary();
        dialog.no = Answer("No", -ButtonOffset, dialog.OnNo, Key.Escape);
        return Modal("Dialog", 300, dialog.info.Object, dialog.ok, dialog.yes, dialog.no).With(dialog);
    }

    private static SceneObject Box()
    {
        // The buttons get no action from Answer, since Wired binds them. The box needs the Button
        // itself, to pass it on and to find its label.
        var box = new MessageBox { messageText = Message(), rateText = Message() };
        box.okButton = Wired(Answer("OK", 0, null, Key.Enter, Key.Escape).Primary());
        box.yesButton = Wired(Answer("Yes", ButtonOffset, null, Key.Enter).Primary());
        box.noButton = Wired(Answer("No", -ButtonOffset, null, Key.Escape));
        box.cancelButton = Wired(Ui.IconButton("Close", Icons.Close, null).Place(Anchor.TopRight, 18, 18, 56, 56));
        box.okButtonText = box.okButton.Object.GetBelow<Label>();
        box.yesButtonText = box.yesButton.Object.GetBelow<Label>();
        box.noButtonText = box.noButton.Object.GetBelow<Label>();

        Button[] buttons = [box.okButton, box.yesButton, box.noButton, box.cancelButton];
        // The buttons belong to the message face. The rate face has its own text and the stars,
        // and starts inactive.
        box.messageBoxRoot = Ui.Group("Message face").Fill()
            .Holding(box.messageText.Object)
            .Holding(buttons.Select(button => button.Object));
        // This replaces the inset that Message set. A bottom margin of 204 in place of 116 leaves
        // 88 more for the stars.
        box.rateText.Frame.Stretch(new Insets(40, 24, 40, 204));
        box.starRoot = Ui.Group("Rate face").Fill().Holding(box.rateText.Object, StarRow.Build()).Inactive();

        var canvas = Ui.Canvas(nameof(MessageBox), Modal("Box", 350, box.messageBoxRoot, box.starRoot)).With(box);
        canvas.Require<Canvas>().SortOrder = MessageBoxOrder;
        return canvas;

        // The handler passes the button that was clicked, so OnButtonClick can tell them apart by
        // reference.
        Button Wired(SceneObject element)
        {
            var button = element.Require<Button>();
            button.Clicked.Bind(() => box.OnButtonClick(button));
            return button;
        }
    }

    /// <summary>A card that pops up over a shade, which takes every click meant for the screen below.</summary>
    private static SceneObject Modal(string name, float height, params SceneObject[] parts)
    {
        // The card grows from 0.85 to full size in 0.2 seconds, and OutBack carries it slightly
        // past full size before it settles.
        var popUp = new UITween
        {
            tweenType = UITween.UITweenType.uiScale,
            showStartScale = new Vector3(0.85f),
            showTargetScale = Vector3.One,
            showTime = 0.2f,
            showEase = Platform.Tweening.Ease.OutBack,
            autoPlay = true,
        };
        var card = Ui.Panel("Card").Place(Anchor.Centre, 0, 0, 640, height)
            .With(new EventSounds { ShowSound = "PanelShow" }, popUp)
            .Holding(parts);
        return Ui.Shade(name).Holding(card);
    }

    private static Label Message()
    {
        var label = Ui.Label("Message", "", 30).Require<Label>();
        // The buttons reach 28 + 72 = 100 above the card's bottom edge, so a margin of 116 keeps
        // the text 16 clear of them. Long text wraps and also shrinks to stay inside.
        label.Frame.Stretch(new Insets(40, 28, 40, 116));
        (label.Wraps, label.ShrinksToFit) = (true, true);
        return label;
    }

    /// <summary>
    /// The text serves as both object name and caption. A null action leaves the click for the
    /// caller to bind.
    /// </summary>
    private static SceneObject Answer(string text, float x, Action? action, params Key[] shortcuts)
    {
        var button = Ui.Button(text, text, null, action).Place(Anchor.Bottom, x, 28, 240, 72);
        button.Require<Button>().Shortcuts = shortcuts;
        return button;
    }
}
