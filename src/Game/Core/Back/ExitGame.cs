/*
 * Carries out the exit dialog's choices, each of which logs its event before it acts, since
 * quitting or destroying the dialog comes last. The event texts start with menuAnalyticsName,
 * which tells one dialog's events from another's.
 */
using Kerbjumper.Game.Ads;
using Plexar;

namespace Kerbjumper.Game.Core;

/// <summary>The exit dialog: quit, stay, or look at more games.</summary>
public sealed class ExitGame : Script
{
    public string menuAnalyticsName = "exit page";
    public bool moreGamesPublisherPageFlag;
    public MoreGameDialogType dialogType = MoreGameDialogType.SplashMoreGameList;

    public static void QuitGame()
    {
        Application.Quit();
        Log.Info("Application.Quit ();");
    }

    /// <summary>
    /// The doubled braces leave a literal {0} in the text: with the default name, Yes passes "exit
    /// page exit tap times {0}".
    /// </summary>
    public void LogButtonClickEvent(string buttonType) =>
        AnalyticsEvent.LogEventCount($"{menuAnalyticsName} {buttonType} tap times {{0}}");

    public void Yes()
    {
        LogButtonClickEvent("exit");
        QuitGame();
    }

    public void No()
    {
        LogButtonClickEvent("close");
        Object.Destroy();
    }

    public void ShowMoreGame()
    {
        LogButtonClickEvent("moregames");
        MoreGameButton.OpenMoreGames(moreGamesPublisherPageFlag, dialogType, "");
        Object.Destroy();
    }

    protected override void OnStarted() => AnalyticsEvent.LogEventCount($"{menuAnalyticsName} display times {{0}}");
}
