using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Services;

namespace Kerbjumper.Game.Ads;

/// <summary>Makes the button on its object open a store page.</summary>
public sealed class OpenApp : Script
{
    public string url = "";

    public void OpenApplication() => Links.Open(
        url.StartsWith("market", StringComparison.Ordinal) ? url : url.Replace(Links.StorePages, Links.MarketScheme));

    protected override void OnStarted() => Object.Require<Button>().Clicked.AddListener(OpenApplication);
}
