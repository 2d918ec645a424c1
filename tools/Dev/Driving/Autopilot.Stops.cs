using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Dev.Driving;

// What happens at the end of a leg: waiting, parking until the bay is satisfied, and selling to a customer.
public sealed partial class Autopilot
{
    private const string SaleButton = "SellGoodsButton";

    /// <summary>Metres a second below which the car may set off the other way.</summary>
    private const float TurnRoundSpeed = 0.3f;

    /// <summary>Metres from a stop within which a bay is the one that is meant.</summary>
    private const float BayReach = 6;

    /// <summary>Seconds in which a bay must begin to count, or a customer take notice.</summary>
    private const float NoticeSeconds = 1.2f;

    private const int MostParkingTries = 4;

    /// <summary>Metres that the car pulls out of a bay to straighten up.</summary>
    private const float ShuffleRoom = 4;

    /// <summary>Seconds that the sale button is left to appear, and between two taps on it.</summary>
    private const float TapInterval = 1;

    /// <summary>A signal that has been green for longer may change before the car is through.</summary>
    private const float FreshSignalSeconds = 0.5f;

    private Stop? stop;
    private int parkingTries;
    private float nextTapTime;

    private void Stand()
    {
        var end = Driver.Leg.End;
        stop ??= new Stop(Clock.Time, end.Stop == RouteStop.Park ? BayNear(end.Position) : null);
        if (!car.canControl || MathF.Abs(car.ForwardSpeed) > TurnRoundSpeed || Clock.Time - stop.Since < end.Wait)
            return;
        if (end.Stop == RouteStop.Park && !IsParkingOver(stop))
            return;
        if (end.Stop == RouteStop.Signal && end.Machine is not { ClearFor: > 0 and < FreshSignalSeconds })
            return;

        if (Driver.IsOnLastLeg)
            RunOutOfRoute();
        else
            Driver.BeginNextLeg();
        stop = null;
    }

    private bool IsParkingOver(Stop here)
    {
        // A customer has no exact bay, and keeps the car by taking the controls away.
        var hasWaited = Clock.Time - here.Since > NoticeSeconds;
        if (here.Bay is not { } bay)
            return hasWaited;

        if (bay.succeed)
        {
            parkingTries = 0;
            return !bay.IsLive() || objectives?.objectives.Exists(
                each => !each.isDone && bay.Transform.IsWithin(each.target.Transform)) != true;
        }

        if (hasWaited && (bay.time == 0 || bay.center.hitCount == 0))
            ParkAgain(bay);
        return false;
    }

    private void ParkAgain(ParkArea bay)
    {
        var place = bay.Transform.PointToLocal(car.Transform.Position);
        var angle = Scalar.DeltaAngle(bay.Transform.Angles.Y, car.Transform.Angles.Y);
        var trouble = $"{bay.Name} does not count: the car is {place.X:F2} m across, {place.Z:F2} m along and "
            + $"{angle:F0} degrees round, on {bay.Sides.Count(side => side.hitCount > 0)} lines";
        stop = null;
        if (++parkingTries >= MostParkingTries)
        {
            Fail(trouble);
            return;
        }

        Driver.Logbook.Note(trouble);
        Driver.TryAgain(ShuffleRoom);
    }

    private void AnswerCustomer()
    {
        if (car.canControl)
            nextTapTime = Clock.Time + TapInterval;
        if (Clock.Time < nextTapTime)
            return;
        nextTapTime = Clock.Time + TapInterval;
        if (Stage.Find(SaleButton)?.GetBelow<Button>() is { IsRunning: true } button)
            game.Click(button.Object);
    }

    private static ParkArea? BayNear(Vector3 place) => Stage.FindAll<ParkArea>()
        .Where(bay => Vector3.Distance(bay.Transform.Position, place) < BayReach)
        .MinBy(bay => Vector3.Distance(bay.Transform.Position, place));

    private sealed record Stop(float Since, ParkArea? Bay);
}
