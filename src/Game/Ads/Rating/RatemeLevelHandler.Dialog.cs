using Kerbjumper.Game.UI;

namespace Kerbjumper.Game.Ads;

public sealed partial class RatemeLevelHandler
{
    private Action? onCloseCallBack;
    private MessageBox? questionBox;

    /// <summary>Asks if the prompt is due, and otherwise goes on at once with the callback stored before.</summary>
    public void ShowRatemeDialogWithCheck(Action? callBack)
    {
        Log.Info($"ShowRateMeDialogWithCheck : {sceneChangeFlagWhileDelay} canShowDialgoNow : {canShowDialgoNow}"
            + $" --> {Clock.Time}");
        if (!sceneChangeFlagWhileDelay && canShowDialgoNow)
            ShowRatemeDialog();
        else
            OnRatemeDialogClose();
    }

    /// <summary>Counts and shows the question, due or not.</summary>
    public void ShowRatemeDialog()
    {
        OnShowRateMe();
        var product = Application.ProductName;
        if (hasTwoLevel)
        {
            MessageBox.ShowYesNoDialog(
                $"Are you enjoying {product} ?", "Yes", () => MessageBox.ShowRatepanel(product), "No", EndQuestion);
        }
        else
        {
            MessageBox.ShowYesNoDialog("Would you like to rate us?", "Yes", EndQuestionAndRate, "No", EndQuestion);
        }

        questionBox = MessageBox.Instance();
    }

    /// <summary>Runs the stored callback, if it has not run yet.</summary>
    public void OnRatemeDialogClose()
    {
        Log.Info($"OnRatemeDialogClose : {Clock.Time}");
        questionBox = null;
        var callBack = onCloseCallBack;
        onCloseCallBack = null;
        callBack?.Invoke();
    }

    /// <summary>Closes the message box and calls back.</summary>
    internal void EndQuestion()
    {
        // Closed first, in case the callback has a message of its own to show.
        MessageBox.Instance().CloseMessageBox();
        OnRatemeDialogClose();
    }

    protected override void OnFrame()
    {
        // However the box went away, whoever waits for the answer must not be left waiting.
        if (questionBox != null && !questionBox.Object.IsActive)
            OnRatemeDialogClose();
    }

    private void EndQuestionAndRate()
    {
        EndQuestion();
        SDKManager.Instance.ShowGameRatePage();
    }

    private void OnSceneLoaded(Scene scene)
    {
        // An open question has gone with its scene, and so has whoever waited for it.
        if (!questionBox.IsLive())
            (questionBox, onCloseCallBack) = (null, null);

        sceneChangeFlagWhileDelay = true;
        if (onlyShowDiaglogAfterGameCompleteMenu || !canShowDialgoNow)
            return;
        canShowDialgoNow = false;
        ShowRatemeDialog();
    }
}
