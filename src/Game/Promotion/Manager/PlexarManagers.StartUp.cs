/*
 * Starts the promotion service by callbacks. RequestPromotFlagFromServer asks for the switches,
 * and RequestPromotFlagSuccess stores the answer in promotFlag before it sends the start and
 * install events and asks for the game list and the broadcasts. The switch and list requests are
 * each tried at most twice, counted by a flag apiece. The events and the broadcasts only log a
 * failure here. The install event and the broadcasts also need the country and language to be set
 * beforehand, or they are skipped with a logged error.
 */
namespace Plexar;

// The chain of requests that an initialisation starts: switches, start and install events, promoted games.
public sealed partial class PlexarManagers
{
    /// <summary>The server's refusal of this game, which asking again cannot change.</summary>
    private const string FinalFailureCode = "2001";

    /// <summary>
    /// Set by the first failure, whatever its cause, so a second failure ends the chain with no
    /// further request.
    /// </summary>
    private bool hasRetryRequestPromotFlag;
    private bool hasRetryRequestPromotList;

    private static Action<PromotResponseBodyBaseMessage> LogSuccess(string prefix) =>
        response => PromotDebug.PrintMessage(prefix + response);

    private static Action<string> LogFailure(string prefix) => failInfo => PromotDebug.LogError(prefix + failInfo);

    private void RequestPromotFlagFromServer()
    {
        PromotDebug.PrintMessage("RequestPromotFlagFromServer:");
        StartRoutine(
            ServerConnector.RequestGamePromotFlag(bundle, platform, RequestPromotFlagSuccess, RequestPromotFlagFail));
    }

    private void RequestPromotFlagSuccess(PromotResponseBodyPromotFlag resultPromotFlag)
    {
        PromotDebug.PrintMessage("RequestPromotFlagSuccess:" + resultPromotFlag.ResponeState());
        // Must come before the calls below: two of them send promotFlag.game_id, and the list
        // request reads enablePromot, which is a field of this object.
        promotFlag = resultPromotFlag;
        SendGameStartEventToServer();
        SendGameInstalledEventToServer();
        RequestPromotListFromServer();
        RequestPromotBroadcastsFromServer();
    }

    private void RequestPromotFlagFail(string failInfo)
    {
        PromotDebug.LogError("RequestPromotFlagFail:" + failInfo);
        if (hasRetryRequestPromotFlag)
            return;
        hasRetryRequestPromotFlag = true;
        // Both texts must occur in the failure. One that holds "code" and "2001" stops here, while
        // a plain "timeout" goes on to the retry.
        if (failInfo.Contains("code") && failInfo.Contains(FinalFailureCode))
            return;
        PromotDebug.PrintMessage("Retry RequestPromotFlagFromServer");
        RequestPromotFlagFromServer();
    }

    private void SendGameStartEventToServer()
    {
        PromotDebug.PrintMessage("SendGameStartEventToServer:");
        StartRoutine(ServerConnector.SendGameStartEvent(
            bundle, platform, LogSuccess("SendGameStartEventSuccess:"), LogFailure("SendGameStartEventFail:")));
    }

    private void SendGameInstalledEventToServer()
    {
        if (!RequireCountryAndLang(nameof(SendGameInstalledEventToServer)))
            return;
        // Becomes true only when the server has confirmed the event, so a send that failed is
        // tried again the next time this method runs.
        bool hasSendInstalledEvent = PromotPlayerPrefs.hasSendInstalledEvent;
        PromotDebug.PrintMessage($"SendGameInstallEventToServer.hasSendInstalledEvent:({hasSendInstalledEvent})");
        if (hasSendInstalledEvent)
            return;
        StartRoutine(ServerConnector.SendGameInstalledEvent(
            promotFlag.game_id, country, lang, SendGameInstalledEventSuccess,
            LogFailure("SendGameInstalledEventFail:")));
    }

    private static void SendGameInstalledEventSuccess(PromotResponseBodyBaseMessage response)
    {
        PromotPlayerPrefs.hasSendInstalledEvent = true;
        PromotDebug.PrintMessage("SendGameInstalledEventSuccess:" + response);
    }

    private void RequestPromotListFromServer()
    {
        PromotDebug.PrintMessage("RequestPromotListFromServer:");
        if (!enablePromot)
        {
            // Takes the failure path just to log the reason. That method returns at once while
            // promotion is off, so neither a request nor the single retry is used.
            RequestPromotListFail(PromotDebug.HasDisablePromot);
            return;
        }

        StartRoutine(ServerConnector.RequestPromotGameList(
            bundle, platform, RequestPromotListSuccess, RequestPromotListFail, promotListResourceTypes));
    }

    private void RequestPromotListFail(string failInfo)
    {
        PromotDebug.LogError("RequestPromotListFail:" + failInfo);
        // Without the enablePromot test, a switched-off promotion would spend its retry on a
        // second pass through the same refusal.
        if (!enablePromot || hasRetryRequestPromotList)
            return;
        hasRetryRequestPromotList = true;
        PromotDebug.PrintMessage("Retry RequestPromotListFromServer");
        RequestPromotListFromServer();
    }

    private void RequestPromotBroadcastsFromServer()
    {
        if (!RequireCountryAndLang(nameof(RequestPromotBroadcastsFromServer)))
            return;
        StartRoutine(ServerConnector.RequestGameBroadcastList(
            promotFlag.game_id, lang, RequestPromotBroadcastsSuccess, LogFailure("RequestPromotBroadcastsFail:")));
    }

    /// <summary>
    /// Callers must stop on false. The operation name serves only the log, where it tells which
    /// request was skipped.
    /// </summary>
    private bool RequireCountryAndLang(string operation)
    {
        PromotDebug.PrintMessage($"{operation}. hasSetCountryAndLang({hasSetCountryAndLang}). ");
        if (!hasSetCountryAndLang)
            PromotDebug.LogError(
                $"Require  Call  SetCountryAndLang Method to set require infos. before call {operation}");
        return hasSetCountryAndLang;
    }
}
