/*
 * Builds one button per car when the widget is created, then follows the drag pager: its closing
 * message reaches DragEnd by name, and the page number it carries serves both as the index into
 * cars and as the garage's current car. Posting FreshButtonState makes the buttons reload their
 * records.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Audio;
using Varnix.Widget;

namespace Kerbjumper.Game.Garage;

/// <summary>A paged list of car buttons, whose page is the garage's current car.</summary>
public sealed class CarListView : Widget
{
    public List<CarData> cars = [];
    public LevelListMaker carButtonsMaker = null!;
    public CarButtonDrag carButtonDrag = null!;
    public List<SceneObject> ButtonList = [];
    public Garage? garage;

    public void CreatCarView()
    {
        ButtonList = carButtonsMaker.MakeList(cars.Count);
        foreach (var (index, button) in ButtonList.Index())
            button.Require<CarPreviewButton>().number = index;
        FreshButtonState();
    }

    /// <summary>
    /// Pairs buttons with cars by position and stops at the shorter list.
    /// </summary>
    public void FreshButtonState()
    {
        foreach (var (button, car) in ButtonList.Zip(cars))
            button.Require<CarPreviewButton>().LoadData(car);
    }

    public void DragEnd(int number)
    {
        if (number >= cars.Count)
            return;
        Sounds.Play("Menu_Click01");
        var isOwned = cars[number].isunlcok;
        Log.Info($"{Clock.Time + number}{(isOwned ? "1111111" : "22222222")}");
        // A locked car becomes current too; the shake only signals that it is locked.
        garage?.nowCar = number;
        if (!isOwned)
            Stage.Find<UnlockAnimate>()?.shake();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CreatCarView();
        garage = Stage.Find<Garage>();
        carButtonDrag.maxPage = cars.Count;
        Notifications.AddObserver(this, nameof(FreshButtonState));
    }
}
