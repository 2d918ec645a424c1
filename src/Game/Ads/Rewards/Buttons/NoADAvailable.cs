using Kerbjumper.Game.UI;

namespace Kerbjumper.Game.Ads;

/// <summary>Tells the player why there is no video.</summary>
public sealed class NoADAvailable : Script
{
    public void OnClick() => InfoWindowsCtrl.AddInfo(Object, "Please check you internet connection!", isTip: true);
}
