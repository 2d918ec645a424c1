using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Storage;
using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Dev.Driving;

/// <summary>Plays the level that a rig has open, from its intro to its finish, as a player would.</summary>
public sealed partial class Autopilot
{
    public const string LevelScene = "ingame";

    private const int MostResets = 6;

    /// <summary>Metres past the end of its route after which the car has plainly missed the finish.</summary>
    private const float LongestOverrun = 30;

    private const float CountingSeconds = 1.1f;

    private readonly GameRig game;
    private readonly CarParkGameRule rule;
    private readonly CarPhysicsController car;
    private readonly LevelObjectives? objectives;
    private readonly List<StarItem> pickups;
    private string? failure;

    /// <summary>Runs the rig to the hand-over, and takes the wheel.</summary>
    public Autopilot(GameRig game, RouteLine line = RouteLine.Rich)
    {
        // The points of both lines together zigzag from one line to the other.
        if (line == RouteLine.Both)
            throw new RigException("The autopilot drives the plain line or the rich one, not both.");
        this.game = game;
        rule = game.Find<CarParkGameRule>();
        game.Until(() => rule.gameState == CarParkGameRule.GameState.running);
        car = rule.userCar!;
        objectives = Stage.Find<LevelObjectives>();
        pickups = Stage.FindAll<StarItem>();

        var route = game.Find<Route>().PointsOf(line);
        if (route.Count < 2)
            throw new RigException($"The level has no {line} route.");
        var hasCargo = objectives?.objectives.Exists(each => each.doneMessage == Objective.GoodsDelivered) == true;
        Driver = new RouteDriver(car, route, hasCargo ? DrivingStyle.Careful : DrivingStyle.Brisk);
    }

    public RouteDriver Driver { get; }

    public bool IsDriving => failure == null && rule.gameState == CarParkGameRule.GameState.running;

    /// <summary>Chooses the level and the car in the player's data, opens the level and skips its intro.</summary>
    public static void Open(GameRig game, RunRequest request)
    {
        var records = Main.Sington().GetGameDate();
        var car = records.Find<CarData>(request.Car) ?? throw new RigException($"There is no car \"{request.Car}\".");
        car.nowLevel = request.Upgrade;
        Main.Player.nowcar = request.Car;
        Main.Player.nowlevel = Math.Max(request.Level, 1);
        Main.Player.nowScene = request.Map ?? Main.Player.nowScene;
        Preferences.SetInt("IsFreeMode", request.Level == RunRequest.FreeMode ? 1 : 0);
        game.Open(LevelScene);
        game.Find<CarParkGameRule>().SkipOpenning();
    }

    /// <summary>Drives to the end of the level, calling back after every frame.</summary>
    public RunResult Play(Action? afterFrame = null)
    {
        while (IsDriving)
        {
            Steer();
            game.Step();
            afterFrame?.Invoke();
        }

        return Conclude();
    }

    /// <summary>Sets the controls for the coming frame.</summary>
    public void Steer()
    {
        Driver.Drive();
        AnswerCustomer();
        if (Driver.HasArrived)
            Stand();
        else
            stop = null;

        if (Driver.Resets > MostResets)
            Fail($"gave up after {Driver.Resets} resets");
        else if (Driver.Progress > Driver.Leg.Length + LongestOverrun)
            RunOutOfRoute();
    }

    private void Fail(string reason) => failure ??= Driver.Logbook.Stamp(reason);

    private void RunOutOfRoute()
    {
        if (rule.isFreeMode)
            Driver.StartOver();
        else if (objectives?.Next is { } undone)
            Fail($"the route ended with the finish shut: {undone.target.Path} is not done");
        else
            Fail("the route ended without crossing the finish");
    }

    private RunResult Conclude()
    {
        new Controls().Apply();
        if (rule.time <= 0 && !rule.isFreeMode)
            Fail($"time ran out, {Driver.Leg.Length - Driver.Progress:F0} m before the next stop or the finish");
        var seconds = Driver.Logbook.Seconds;
        var missed = pickups.FindAll(star => star.IsLive())
            .ConvertAll(star => Logbook.Describe(star.Transform.Position));

        // The stars are counted a moment after the finish, in which the car may still score.
        var isFinished = failure == null;
        if (isFinished && !rule.isFreeMode)
            game.Wait(CountingSeconds);

        List<string> notes = [.. Driver.Logbook.Notes];
        if (isFinished && missed.Count > 0)
            notes.Add($"missed stars at {string.Join(' ', missed)}");
        return new RunResult(rule.isFreeMode ? RunRequest.FreeMode : rule.level, Main.Player.nowcar)
        {
            Finished = isFinished,
            Stars = rule.startNum,
            Score = rule.nowScore,
            SecondsLeft = Math.Round(Math.Max(rule.time, 0), 1),
            Resets = Driver.Resets,
            Seconds = Math.Round(seconds, 1),
            Pickups = $"{rule.nowStars}/{pickups.Count}",
            Failure = failure,
            Notes = notes.Count > 0 ? notes : null,
        };
    }
}
