/*
 * Runs each listed action whose mark is not yet in the preferences, one after another in list
 * order; the list given at the start is empty, so only the closing line is logged.
 */
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Ads;

/// <summary>Runs the actions that an installation needs once for each version. No version has needed one yet.</summary>
public sealed class AppVersionAction : Script
{
    public void VersionCode_1_Action()
    {
    }

    public void VersionCode_2_Action()
    {
    }

    protected override void OnStarted() => VersionAction.CheckAndInvoke([]);

    /// <summary>An action that is started at most once, even if it fails.</summary>
    public sealed record VersionAction(string versionName, string versionCode, Action? additionAction)
    {
        /// <summary>
        /// Name and code together identify an action: "1.2" and "12" give "VersionAction (1.2:12)",
        /// and changing either makes the action count as new.
        /// </summary>
        public string prefsKey => $"VersionAction ({versionName}:{versionCode})";

        public static void CheckAndInvoke(IEnumerable<VersionAction> versionActions)
        {
            foreach (var action in versionActions)
                action.CheckAndInvokeVersionAction();
            Log.Info("End VersionAction Checker");
        }

        public void CheckAndInvokeVersionAction()
        {
            if (Preferences.GetInt(prefsKey) == 1)
            {
                Log.Info($"{prefsKey} Has Been Invoke Addition Action");
                return;
            }

            // The mark is set before the action runs, so one that throws is not tried again at the
            // next start; the catch below lets the rest of the list go on.
            Preferences.SetInt(prefsKey, 1);
            try
            {
                Log.Info($"{prefsKey} begin Invoke Addition Action");
                additionAction?.Invoke();
                Log.Info($"{prefsKey} end Invoke Addition Action");
            }
            catch (Exception exception)
            {
                Log.Error($"{prefsKey} exception Invoke Addition Action : {exception.Message}");
            }
        }
    }
}
