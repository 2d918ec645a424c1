using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Storage;
using GarageScreen = Kerbjumper.Game.Garage.Garage;

namespace Kerbjumper.Game.Tests.Showroom;

/// <summary>The base of tests that act as a player in the garage.</summary>
public abstract class GarageVisit : IDisposable
{
    protected GameRig Rig { get; } = new();

    protected GarageScreen Screen => Rig.Find<GarageScreen>();

    protected static int Money => Main.Player.money;

    public void Dispose() => Rig.Dispose();

    protected static T Record<T>(string key)
        where T : GameDataRecord, new() => GameDataExtensions.TryGetCustom<T>(key)!;

    /// <summary>Opens the garage as on a later visit of the day, when the daily panel stays shut.</summary>
    protected void Enter(int? coins = null)
    {
        Main.Player.money = coins ?? Money;
        DailyBonusControl.TodayIsFirstEnterGame();
        Rig.Open("Garage");
        Rig.Wait(0.6f);
    }

    /// <summary>Clicks, and waits for what that sets moving.</summary>
    protected void Click(params string[] paths)
    {
        foreach (var path in paths)
        {
            Rig.Click(path);
            Rig.Wait(0.5f);
        }
    }

    protected void ClickCell(RecyclingScroller carousel, int fromCentre) =>
        Click(carousel.ActiveCells[carousel.centerNumber + fromCentre].Object.Path);

    protected void AssertOutOfReach(string path) => Assert.Null(GameRig.Reachable(Rig.Find(path).Path));
}
