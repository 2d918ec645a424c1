/*
 * Builds the command that lets a Monkey play a rigged game for a span of game time and then prints
 * how often it clicked each control. The action settles the options, starts the game and only then
 * makes the player rich. MakeRich writes straight into the game's data, so it has to follow the
 * rig and come before the first move.
 */
using System.CommandLine;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Core;

namespace Kerbjumper.Dev.Monkeying;

/// <summary>
/// ./dev monkey: random play. Settings such as the ad fill come from the environment, as in the game.
/// </summary>
public static class MonkeyCommand
{
    private const int RichCoins = 200_000;

    public static Command Create()
    {
        var minutes = new Option<double>("--minutes") { Description = "Minutes of game time.", Required = true };
        var rich = new Option<bool>("--rich") { Description = "Start with plenty of coins and every level open." };
        var journal = new Option<string?>("--journal")
        {
            Description = "A file to which each new state of the coins and what they bought is added.",
        };
        var daysLater = new Option<int>("--days-later") { Description = "Start this many days after the usual date." };
        var command = new Command("monkey", "Click, drag, type and resize at random.")
        {
            minutes, rich, journal, daysLater,
        };
        command.SetAction(parsed =>
        {
            var options = parsed.ToRigOptions();
            // Must happen before the rig is built from these options. Without --days-later the
            // value is 0 and the date stays.
            options = options with { StartTime = options.StartTime.AddDays(parsed.GetValue(daysLater)) };
            using var game = new GameRig(options);
            if (parsed.GetValue(rich))
                MakeRich();

            // Gets the same seed as the rig's options; the journal is null when none was asked
            // for.
            var monkey = new Monkey(game, options.Seed, parsed.GetValue(journal));
            monkey.Play(TimeSpan.FromMinutes(parsed.GetValue(minutes)));
            foreach (var (control, count) in monkey.Clicks)
                Console.WriteLine($"{count,5} {control}");
        });
        return command;
    }

    public static void MakeRich()
    {
        Main.Player.money = RichCoins;
        foreach (var level in GameDataExtensions.GetDataList<LevelData>())
            (level.isunlcok, level.nowStars) = (true, 1);
    }
}
