using System.CommandLine;
using Kerbjumper.Dev.Rig;

namespace Kerbjumper.Dev.Scripting;

/// <summary>./dev script: plays a script from launch.</summary>
internal static class ScriptCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("file") { Description = "The script, or - for standard input." };
        var headless = new Option<bool>("--headless") { Description = "Run without a window." };
        var command = new Command("script", "Play a script of commands, starting from launch.") { file, headless };
        command.SetAction(parsed =>
        {
            var path = parsed.GetRequiredValue(file);
            var text = path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path);
            using var game = new GameRig(parsed.ToRigOptions());
            new ScriptRunner(game, Console.Out).Run(text.Split('\n'));
        });
        return command;
    }
}
