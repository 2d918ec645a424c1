/*
 * On release, passes its keyword and flags to the panel's static Show, without a close callback;
 * an empty keyword leaves the panel's own in place.
 */
using Kerbjumper.Game.Ads;
using Kerbjumper.Platform.Interface;

namespace Plexar;

/// <summary>Opens the scene's <see cref="InterstitalHouseAdPanel"/>.</summary>
public sealed class InterstitalHouseAdPanelButton : ReleaseButton
{
    public string analyticsKeyWord = "";
    public bool showMoreGamesWhileNoReady = true;
    public bool showPublisherPage;

    public override void OnRelease(PointerEvent pointer) =>
        InterstitalHouseAdPanel.Show(analyticsKeyWord, null, showMoreGamesWhileNoReady, showPublisherPage);
}
