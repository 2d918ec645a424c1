using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.UI;

/// <summary>
/// A box with up to three buttons that answers by callbacks. It stays open until a callback closes it.
/// </summary>
public sealed class MessageBox : Script
{
    private static MessageBox? _instance;

    public Button? okButton;
    public Label? okButtonText;
    public Action? okAction;
    public Button? yesButton;
    public Label? yesButtonText;
    public Action? yesAction;
    public Button? noButton;
    public Label? noButtonText;
    public Action? noAction;
    public Button? cancelButton;
    public Action? cancelAction;
    public Label? messageText;
    public Label? rateText;

    /// <summary>The face with the message and its buttons.</summary>
    public SceneObject? messageBoxRoot;

    /// <summary>The face with the stars.</summary>
    public SceneObject? starRoot;

    public static MessageBox Instance() => _instance.IsLive()
        ? _instance
        : _instance = Stage.Find<MessageBox>() ?? Assets.Spawn(nameof(MessageBox))!.Require<MessageBox>();

    public static void ShowTip(string message, string ok = "OK", Action? okCallBackAction = null) =>
        Instance().Show(message, ok, okCallBackAction, "", null, null);

    public static void ShowYesNoDialog(
        string message, string yes, Action? yesCallBackAction, string? no, Action? noCallBackAction) =>
        Instance().Show(message, yes, yesCallBackAction, no, noCallBackAction, null);

    public static void ShowOptions(
        string message,
        string option1,
        Action? option1CallBackAction,
        string option2,
        Action? option2CallBackAction,
        Action? cancelCallBackAction) =>
        Instance().Show(message, option1, option1CallBackAction, option2, option2CallBackAction, cancelCallBackAction);

    public static void ShowRatepanel(string ratestring)
    {
        var box = Instance();
        box.rateText?.Text = $"Show your love by giving {ratestring} 5 stars! Or tell us what do you think.";
        box.messageBoxRoot?.SetActive(false);
        box.starRoot?.SetActive(true);
    }

    /// <summary>Runs the button's callback. A button without one closes the box, which nothing else would.</summary>
    public void OnButtonClick(Button evt)
    {
        var answer =
            evt == okButton ? okAction : evt == yesButton ? yesAction : evt == noButton ? noAction : cancelAction;
        (answer ?? CloseMessageBox)();
    }

    public void CloseMessageBox()
    {
        // Out of sight at once, so that a box asked for later in this frame is a fresh one.
        Object.SetActive(false);
        Object.Destroy();
        if (_instance == this)
            _instance = null;
    }

    private void Show(string message, string yes, Action? onYes, string? no, Action? onNo, Action? onClose)
    {
        var hasTwo = !string.IsNullOrEmpty(no);
        messageText?.Text = message;
        (okAction, yesAction, noAction) = hasTwo ? (null, onYes, onNo) : (onYes, (Action?)null, (Action?)null);
        cancelAction = onClose;
        (hasTwo ? yesButtonText : okButtonText)?.Text = yes;
        noButtonText?.Text = no ?? "";
        okButton?.Object.SetActive(!hasTwo);
        yesButton?.Object.SetActive(hasTwo);
        noButton?.Object.SetActive(hasTwo);
        cancelButton?.Object.SetActive(onClose != null);
        Object.SetActive(true);
    }
}
