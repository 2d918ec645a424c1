/*
 * Connects a script's text to a GameRig and a ScriptRunner, with a window unless headless. The
 * text is read in full before the window and the game start, so an unreadable file fails first.
 */
using System.CommandLine;
using Kerbjumper.Desktop;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Dev.Windowing;

namespace Kerbjumper.Dev.Scripting;

/// <summary>./dev script: plays a script from launch.</summary>
internal static class ScriptCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("file") { Description = "The script, or - for standard input." };
        var headless = new Option<bool>("--headless") { Description = "Run without a window." };
        var size = LaunchOptions.SizeOption();
        var command = new Command("script", "Play a script of commands from launch.") { file, headless, size };
        command.SetAction(parsed =>
        {
            var path = parsed.GetRequiredValue(file);
            var text = path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path);
            // Declared before the game, so it is disposed of after it. Headless leaves it null,
            // and TakeShot with it, which makes a shot command fail.
            using var window = parsed.GetValue(headless) ? null : new RigWindow(parsed.GetValue(size));
            using var game = new GameRig(window?.Showing(parsed.ToRigOptions()) ?? parsed.ToRigOptions());
            var runner = new ScriptRunner(game, Console.Out)
            {
                TakeShot = window is null ? null : picture =>
                {
                    RigWindow.Shoot(picture);
                    // Standard error keeps these figures apart from what the script prints.
                    Console.Error.WriteLine($"{picture}: {window.Statistics}");
                },
            };
            runner.Run(text.Split('\n'));
        });
        return command;
    }
}
