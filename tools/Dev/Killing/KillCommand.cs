using System.CommandLine;
using Kerbjumper.Dev.Rig;

namespace Kerbjumper.Dev.Killing;

/// <summary>
/// ./dev kills: plays at random on a few data folders and kills the game without warning, mostly just as it has
/// earned or spent coins. Each next start checks the save that the last one left.
/// </summary>
public static class KillCommand
{
    /// <summary>Each game on each folder has a seed of its own while no folder has more rounds than this.</summary>
    private const int SeedsALane = 1000;

    private const int LanesASeed = 100;

    public static Command Create()
    {
        var rounds = new Option<int>("--rounds") { Description = "Kills in all.", DefaultValueFactory = _ => 200 };
        var folders = new Option<int>("--folders")
        {
            Description = "Data folders, played at the same time; the kills are shared among them.",
            DefaultValueFactory = _ => 8,
        };
        var command = new Command("kills", "Kill the game at random moments of earning and buying.")
        {
            rounds, folders,
        };
        command.SetAction(parsed =>
        {
            var options = parsed.ToRigOptions();
            var root = options.DataFolder ?? Directory.CreateTempSubdirectory("kerbjumper-kills-").FullName;
            var count = parsed.GetValue(folders);
            var lanes = Enumerable.Range(0, count).Select(lane => new KillLane(
                Path.Combine(root, $"player{lane + 1}"),
                (options.Seed * LanesASeed + lane) * SeedsALane,
                parsed.GetValue(rounds) / count + (lane < parsed.GetValue(rounds) % count ? 1 : 0))).ToList();
            Parallel.ForEach(lanes, new ParallelOptions { MaxDegreeOfParallelism = count }, lane => lane.Run());

            foreach (var lane in lanes)
                Console.WriteLine(lane.Summary);
            Console.WriteLine($"The folders are in {root}.");
            if (lanes.Exists(lane => lane.Failure is not null))
                throw new RigException("A save did not survive a kill.");
        });
        return command;
    }
}
