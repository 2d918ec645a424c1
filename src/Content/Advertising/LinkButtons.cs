using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Ads;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Services;

namespace Kerbjumper.Content.Advertising;

/// <summary>The buttons that lead out of the game. A link that the settings leave empty has no button.</summary>
public static class LinkButtons
{
    /// <summary>A row of round buttons, from the left.</summary>
    public static SceneObject Row() =>
        Ui.Group("Links").With(new RowLayout { Spacing = 12, Alignment = Anchor.Left }).Holding(Buttons());

    private static IEnumerable<SceneObject> Buttons()
    {
        if (AdServices.Link("game") != "" || Links.StoreHost != "")
            yield return Ui.IconButton("Rate", Icons.Heart, null).With(new RatemeButton());
        if (AdServices.Link("facebook") != "")
            yield return Ui.IconButton("Facebook", Icons.Person, null).With(new FaceBookButton());
        if (AdServices.Link("twitter") != "")
            yield return Ui.IconButton("Twitter", Icons.Share, null).With(new TwitterButton());
        if (AdServices.Link("featuredGame") is { Length: > 0 } url)
            yield return Ui.IconButton("Featured game", Icons.Download, null).With(new OpenApp { url = url });
    }
}
