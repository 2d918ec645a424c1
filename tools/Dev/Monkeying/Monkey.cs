using Kerbjumper.Dev.Driving;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Dev.Monkeying;

/// <summary>
/// Plays at random, and fails when the game logs a fault, leaves nothing to click or stays frozen, or when the
/// <see cref="Ledger"/> finds coins spent on nothing or a reward half paid. Coins cannot go below zero, so a price
/// taken from too few coins shows as coins spent on nothing. Chance alone would never win a level, so now and then
/// it lets the autopilot drive one.
/// </summary>
/// <param name="journal">Where the ledger writes down each state of the player's holdings, if anywhere.</param>
public sealed class Monkey(GameRig game, int seed, string? journal = null)
{
    /// <summary>Longer than any intro, podium or video.</summary>
    private const float LongestDeadEnd = 40;

    private const float LongestFreeze = 2;
    private const double AutopilotShare = 0.35;

    private static readonly Key[] Keys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right,
        Key.Space, Key.LeftShift, Key.R, Key.Tab, Key.Escape, Key.Enter,
    ];

    private static readonly Vector2[] WindowSizes = [new(800, 600), new(1280, 720), new(720, 1280), new(3440, 1440)];

    private readonly Random random = new(seed);
    private CarParkGameRule? lastLevel;
    private float deadEndSeconds;
    private float frozenSeconds;

    /// <summary>How often each control was clicked, by scene and name.</summary>
    public SortedDictionary<string, int> Clicks { get; } = [];

    public void Play(TimeSpan duration)
    {
        Launch();
        for (double played = 0; played < duration.TotalSeconds;)
        {
            var start = Clock.RealTime;
            Act();
            game.Wait(random.Next(3) == 0 ? 0 : random.NextSingle() * 0.6f);
            played += Clock.RealTime - start;
            Check(Clock.RealTime - start);
            if (!Application.IsQuitting)
                continue;

            game.Restart(later: TimeSpan.FromHours(random.Next(30)));
            Launch();
        }
    }

    private void Launch()
    {
        game.Engine.Add(new Ledger(journal));
        game.Launch();
    }

    private static List<Control> ReachableControls() =>
        Stage.FindAll<Control>().FindAll(control => control.AcceptsInput && PointerRouter.CanReach(control.Object));

    private void Act()
    {
        if (Stage.Find<CarParkGameRule>() is { gameState: CarParkGameRule.GameState.running } level
            && level != lastLevel)
        {
            lastLevel = level;
            if (random.NextDouble() < AutopilotShare)
                LetTheAutopilotDrive();
            return;
        }

        Action act = random.Next(100) switch
        {
            < 50 => ClickAControl,
            < 58 => () => Drag(Vector2.Zero),
            < 68 => () => Drag(AnyPoint() - Screen.Size / 2),
            < 82 => () => game.Tap(Pick(Keys)),
            < 90 => () => game.Hold(Pick(Keys)),
            < 96 => InputQueue.Current.ReleaseAll,
            < 98 => () => Screen.Size = Pick(WindowSizes),
            _ => () => Application.HasFocus = !Application.HasFocus,
        };
        act();
    }

    private void LetTheAutopilotDrive()
    {
        InputQueue.Current.ReleaseAll();
        var pilot = new Autopilot(game);
        while (pilot.IsDriving && Clock.Delta > 0)
        {
            pilot.Steer();
            game.Step();
        }

        new Controls().Apply();
    }

    /// <summary>Clicks once, or several times as fast as the frames come.</summary>
    private void ClickAControl()
    {
        if (ReachableControls() is not { Count: > 0 } controls)
            return;

        var control = PickTheLessTried(controls);
        var name = NameOf(control);
        Clicks[name] = Clicks.GetValueOrDefault(name) + 1;
        InputQueue.Current.MovePointer(control.Frame.WorldRect.Centre);
        for (var clicks = random.Next(4) == 0 ? 3 : 1; clicks > 0; clicks--)
        {
            InputQueue.Current.PressPointer();
            game.Release();
        }
    }

    private static string NameOf(Control control) => $"{Stage.Active.Name}: {control.Name}";

    /// <summary>Any control, but one that has been clicked less is likelier, so that chance goes deeper.</summary>
    private Control PickTheLessTried(List<Control> controls)
    {
        var weights = controls.ConvertAll(control => 1.0 / (1 + Clicks.GetValueOrDefault(NameOf(control))));
        var chosen = random.NextDouble() * weights.Sum();
        for (var index = 0; index < controls.Count; index++)
        {
            chosen -= weights[index];
            if (chosen < 0)
                return controls[index];
        }

        return controls[^1];
    }

    private void Drag(Vector2 offset)
    {
        var start = AnyPoint();
        InputQueue.Current.MovePointer(start);
        InputQueue.Current.PressPointer();
        for (int frame = 0, frames = random.Next(1, 20); frame <= frames; frame++)
        {
            InputQueue.Current.MovePointer(start + offset * frame / frames);
            game.Step();
        }

        game.Release();
    }

    private void Check(float seconds)
    {
        var controls = ReachableControls();
        deadEndSeconds = controls.Count == 0 ? deadEndSeconds + MathF.Min(seconds, 1) : 0;
        if (deadEndSeconds > LongestDeadEnd)
            throw new RigException($"There is no way out of \"{Stage.Active.Name}\".");

        // With the driving controls in reach no panel is open, so nothing has a reason to hold the game.
        // Time under an open panel neither counts nor clears the freeze, since chance opens one often.
        var isDriving = controls.Exists(control => control.Get<AxisButton>() != null);
        if (Clock.Scale > 0 || Stage.Find<CarParkGameRule>() == null)
            frozenSeconds = 0;
        else if (isDriving)
            frozenSeconds += seconds;
        if (frozenSeconds > LongestFreeze)
            throw new RigException("The level is frozen with no panel open.");
    }

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
