/*
 * Polls the back key each frame and opens the exit dialog from its template, after an interstitial
 * ad when showAdaBeforeDialog is set. The copy is kept in exitGameInstance, so that a further
 * press opens no second dialog while the first is live.
 */
using Kerbjumper.Game.Ads;
using Kerbjumper.Platform.Input;
using Plexar;

namespace Kerbjumper.Game.Core;

/// <summary>Opens the exit dialog on the back key, unless something else is showing.</summary>
public sealed class CheckExitGame : Script
{
    public bool showAdaBeforeDialog = true;
    public SceneObject? exitGamePrefab;

    private SceneObject? exitGameInstance;

    private static bool IsPromotionShowing =>
        PlexarManagers.Instance().InShowingInterstitalTypePromotItem
        || PlexarManagers.Instance().InShowingPromotMoregames
        || PromotMoreGamesList.Instance.InShowingPromotMoregameList
        || PromotOfferWallList.IsAnyShowing;

    protected override void OnFrame()
    {
        if (exitGamePrefab == null)
            Log.Error($"{Name} --> Null ExitGame Prefab");
        // The match is by part of the name and by case, so a scene called "Loading" ignores the
        // key.
        if (!Keyboard.WasPressed(Key.Escape) || Stage.Active.Name.Contains("Loading"))
            return;
        if (exitGameInstance.IsLive() || IsPromotionShowing)
            return;

        if (showAdaBeforeDialog)
            SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.ExitDialog, false);
        if (exitGamePrefab == null)
            return;

        exitGameInstance = Template.Instantiate(exitGamePrefab);
        // Names the copy after the dialog's class, whatever the template is called.
        exitGameInstance.Name = nameof(ExitGame);
    }
}
