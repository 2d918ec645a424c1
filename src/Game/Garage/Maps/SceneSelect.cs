/*
 * Builds and loads the map cards, then asks them to show the current choice. The chosen card
 * answers with FreashInfo, which fills the description and keeps the card in nowButton for Sake.
 */
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>Builds a card for each map and shows the description of the chosen one.</summary>
public sealed class SceneSelect : Script
{
    public LevelListMaker sceneCreator = null!;
    public SceneButton? nowButton;
    public Label info = null!;

    public void FreashInfo(Notification note)
    {
        // A sender that isn't a card clears both nowButton and the text.
        nowButton = note.Sender as SceneButton;
        info.Text = nowButton?.data?.info ?? "";
    }

    /// <summary>Rattles the lock of the chosen card.</summary>
    public void Sake() => nowButton?.Get<UnlockAnimate>()?.shake();

    public void OnBack() => ChangeScene.StartChange(SRScenes.Cover.name, ChangeScene.UsualSpeed);

    public void OnNext() => Loading.LoadScene(SRScenes.Garage.name, SRScenes.Loading.name);

    protected override void OnStarted()
    {
        var keys = Main.Sington().GetKeysBySchema(SceneData.SchemaName) ?? [];
        // MakeList builds at least one card, so with no keys a single card is left without data.
        foreach (var (card, key) in sceneCreator.MakeList(keys.Count).Zip(keys))
            card.Require<SceneButton>().LoadData(key);
        // Observed before the post below, so that the chosen card's first answer is heard.
        Notifications.AddObserver(this, nameof(FreashInfo));
        Notifications.Post(this, nameof(SceneButton.FreashSceneChoose));
    }
}
