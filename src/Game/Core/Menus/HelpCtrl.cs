/*
 * Leads from the help screen back to the title or on to play, where a stored flag chooses between
 * a level and the garage.
 */
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Core;

/// <summary>The help screen's two ways out.</summary>
public sealed class HelpCtrl : Script
{
    public const string EntranceTween = "Help";

    /// <summary>
    /// Separate from Cover.FirstPlayKey, so a first Play on the title does not use up this one.
    /// </summary>
    private const string FirstPlayKey = "FirstEnterGame";

    public void OnBack() => ChangeScene.StartChange(SRScenes.Cover.name, ChangeScene.UsualSpeed);

    /// <summary>The first time, this skips the garage.</summary>
    public void OnPlay()
    {
        if (Preferences.GetInt(FirstPlayKey) != 0)
        {
            Loading.LoadScene(SRScenes.Garage.name, SRScenes.Loading.name);
            return;
        }

        Preferences.SetInt(FirstPlayKey, 1);
        DirectDrive.Start();
    }

    protected override void OnEnabled() => UITween.ShowTween(EntranceTween);
}
