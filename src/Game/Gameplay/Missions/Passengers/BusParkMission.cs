using Kerbjumper.Game.UI;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A bus stop, on its bay's object: once the car has parked, the passengers board one after another.</summary>
public sealed class BusParkMission : Script
{
    public const string OpenDoorTween = "OpenBusDoor";
    public const string ShutDoorTween = "OpenBusDoor2";

    private const int FewestAbsent = 3;
    private const int MostAbsent = 4;
    private const float BoardingInterval = 2;

    /// <summary>At least five, since three or four of them never turn up.</summary>
    public List<DancePeople> list = [];

    public BusRoadInfo? info;
    public int nowindex;

    /// <summary>The car has parked.</summary>
    public bool detect;

    /// <summary>The bay's message; its argument is the car's parking marker.</summary>
    public void ParkOK(SceneObject obj)
    {
        detect = true;
        info = obj.Require<BusRoadInfo>();
        SendPassenger();
        UITween.ShowTween(OpenDoorTween);
        Transform.LocalScale = Vector3.Zero;
    }

    public void NextPeople()
    {
        if (++nowindex < list.Count)
            SendPassenger();
    }

    protected override void OnStarted()
    {
        for (var absent = Chance.Range(FewestAbsent, MostAbsent + 1); absent > 0; absent--)
        {
            var passenger = Chance.Pick(list);
            passenger.Object.Destroy();
            list.Remove(passenger);
        }
    }

    protected override void OnFrame()
    {
        if (!detect || list.Exists(static passenger => passenger.Object.IsActive))
            return;

        Object.Parent?.Destroy();
        UITween.HideTween(ShutDoorTween);
        Notifications.Post(this, Objective.PassengersAboard);
    }

    private void SendPassenger()
    {
        list[nowindex].WalkToTarget(info!.list);
        CallLater(nameof(NextPeople), BoardingInterval);
    }
}
