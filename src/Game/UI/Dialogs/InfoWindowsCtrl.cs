using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.UI;

/// <summary>
/// The menus' notice and yes-or-no dialog, which answers by a named message to the object that opened it.
/// </summary>
public sealed class InfoWindowsCtrl : Script
{
    public const string notAdCheckinternet = "No Ad Available PLEASE CHECK YOUR INTERNET CONNECTION";
    public const string notEnoughMoney = "Not enough cash!\nDo you want to buy some?";

    /// <summary>The dialog that is open, if it is live.</summary>
    public static InfoWindowsCtrl? sington;

    public Label? info;
    public SceneObject? messTarget;
    public string messFunction = "";

    /// <summary>The message sent on No; when empty, none is.</summary>
    public string noFunction = "";
    public SceneObject? ok;
    public SceneObject? yes;
    public SceneObject? no;

    /// <summary>Opens the dialog under the scene's "FWindow", in place of any that is open.</summary>
    public static void AddInfo(
        SceneObject? target, string info, string yesFunction = "", bool isTip = false, string nofunction = "")
    {
        if (sington.IsLive())
            sington.Object.Destroy();
        if (Stage.Find("FWindow") is not { } window)
        {
            Log.Fault($"The scene \"{Stage.Active.Name}\" has no FWindow to show a dialog in.");
            return;
        }

        if (Assets.Spawn("Dialog", window.Transform)?.Require<InfoWindowsCtrl>() is not { } dialog)
            return;
        sington = dialog;
        dialog.Transform.LocalScale = Vector3.One;
        dialog.Frame.AnchoredPosition = Vector2.Zero;
        dialog.info?.Text = info;
        (dialog.messTarget, dialog.messFunction, dialog.noFunction) = (target, yesFunction, nofunction);
        Show(dialog.ok, isTip);
        Show(dialog.yes, !isTip);
        Show(dialog.no, !isTip);
    }

    public void OnYes() => Answer(messFunction);

    public void OnNo() => Answer(noFunction);

    private static void Show(SceneObject? button, bool isShown) =>
        button?.Transform.LocalScale = isShown ? Vector3.One : Vector3.Zero;

    private void Answer(string message)
    {
        if (message != "" && messTarget.IsLive())
            messTarget.Send(message, requireReceiver: true);
        Object.Destroy();
    }
}
