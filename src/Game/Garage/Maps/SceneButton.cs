/*
 * Keeps a map's card, its unlock button and the shared preview in step with the player's nowScene.
 * OnClick stores the choice and posts FreashSceneChoose, which each card observes: the chosen one
 * takes the outline and fills the preview, and the others put their buttons away. Buying runs from
 * OnBuy through a confirmation to BuyYes, which ends in the same refresh. LoadData must have found
 * a record first; until then, clicks and refreshes do nothing.
 */
using Kerbjumper.Game.Ads;
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>One map's card: choosing it, and unlocking it with coins.</summary>
public sealed class SceneButton : SDKComponent
{
    /// <summary>The tweens shown while the chosen map is locked.</summary>
    public const string LockTween = "LockMapButton";

    /// <summary>The object that marks where the chosen card's unlock button stands.</summary>
    public const string BuyPosition = "BuyPosition1";

    private static readonly Vector3 OutOfSight = new(0, -100_000, 0);

    public Label sceneName = null!;
    public Label needCoin = null!;
    public Image view = null!;
    public Image lockImage = null!;
    public Image outLine = null!;
    public SceneObject buyButton = null!;
    public SceneData? data;

    /// <summary>Raised after each load, for whatever else the card's template shows of the map.</summary>
    public Signal<SceneData> loaded = new();

    public void LoadData(string key)
    {
        data = Main.Sington().GetGameDate().Find<SceneData>(key);
        if (data == null)
            return;

        view.Sprite = Assets.Load<Sprite>($"Icon/{data.viewImage}");
        view.Colour = Colour.White;
        needCoin.Text = data.money.ToString();
        sceneName.Text = data.sceneShowName.ToUpperInvariant();
        lockImage.Object.SetActive(false);
        buyButton.SetActive(!data.isunlcok);
        // Makes the button a sibling of the card, so it no longer moves with the card and can be
        // placed on its own.
        buyButton.Transform.SetParent(Transform.Parent);
        loaded.Raise(data);
    }

    public void FreashSceneChoose()
    {
        if (data == null)
            return;

        var isChosen = Main.Player.nowScene == data.Key;
        outLine.Object.SetActive(isChosen);
        if (!isChosen)
        {
            // Only the position tells of the choice; the active state tells of the lock. A locked
            // map that isn't chosen keeps an active button, far below the view.
            buyButton.Transform.Position = OutOfSight;
            return;
        }

        // SceneSelect takes the sender of this note as the chosen card, so only that card may post
        // it.
        Notifications.Post(this, nameof(SceneSelect.FreashInfo));
        if (Stage.Find(BuyPosition) is { } place)
            buyButton.Transform.Position = place.Transform.Position;
        Stage.Find<MapViewInfo>()?.Show(view.Sprite, data.sceneShowName.ToUpperInvariant(), !data.isunlcok);
        UITween.ToggleTween(LockTween, !data.isunlcok);
    }

    /// <summary>Chooses this map, even a locked one, so that the player can look at it.</summary>
    public void OnClick()
    {
        if (data == null)
            return;

        Main.Player.nowScene = data.Key;
        Notifications.Post(this, nameof(FreashSceneChoose));
    }

    public void OnBuy() => InfoWindowsCtrl.AddInfo(Object, "Do you wanna unlock this MAP?", nameof(BuyYes), false, "");

    public void BuyYes()
    {
        // Stops on missing data and also on a map already unlocked, so a repeated confirmation
        // isn't charged again.
        if (data is not { isunlcok: false })
            return;
        if (!Wallet.TrySpend(data.money))
        {
            Wallet.OfferShop(Object, Wallet.NotEnoughForItem);
            return;
        }

        data.isunlcok = true;
        // Reloading hides the unlock button; the OnClick below then chooses the map and refreshes
        // the preview and the lock tweens.
        LoadData(data.Key);
        Sounds.Play(Wallet.PurchaseSound);
        OnClick();
    }

    public void GoShop() => ChangeScene.StartChange(SRScenes.Shop.name, ChangeScene.UsualSpeed);

    protected override void OnCreated() => Notifications.AddObserver(this, nameof(FreashSceneChoose));
}
