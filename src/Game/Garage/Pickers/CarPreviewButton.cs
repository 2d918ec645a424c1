/*
 * Shows whether its car is locked and, on a click, makes that car the garage's current one by its
 * number, whether it is owned or not. The buttons keep a single highlight between them through the
 * SetUnChoosed notification, which each observes from its start.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>One car of a <see cref="CarListView"/>. A click puts it on show in the garage.</summary>
public sealed class CarPreviewButton : Script
{
    public Image? carView;
    public SceneObject lockObj = null!;
    public CarData data = null!;
    public Button? clickButton;
    public Garage garage = null!;
    public int number;
    public Image choosedImage = null!;

    public void LoadData(CarData _data)
    {
        data = _data;
        SetLock(!data.isunlcok);
    }

    public void OnClick()
    {
        Sounds.Play("Menu_Click01");
        garage.nowCar = number;
        garage.FreashPage();
        if (!data.isunlcok)
            Stage.Find<UnlockAnimate>()?.shake();
        // The post clears the highlight on every observing button, this one included, so
        // SetChoosed must come after it.
        Notifications.Post(this, nameof(SetUnChoosed));
        SetChoosed();
    }

    public void SetChoosed() => choosedImage.Object.SetActive(true);

    public void SetUnChoosed() => choosedImage.Object.SetActive(false);

    public void SetLock(bool setLock) => lockObj.SetActive(setLock);

    /// <summary>A hook that scenes may bind; it does nothing.</summary>
    public void LoadIcon()
    {
    }

    protected override void OnStarted() => Notifications.AddObserver(this, nameof(SetUnChoosed));
}
