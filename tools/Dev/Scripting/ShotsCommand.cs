/*
 * Plays the matching scripts one after another in a single shared window, with a new GameRig for
 * each. TryPlay turns a script's RigException into a line on standard error, so the remaining
 * scripts still run, and the exit code is 1 if one or more failed.
 */
using System.CommandLine;
using Kerbjumper.Desktop;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Dev.Windowing;

namespace Kerbjumper.Dev.Scripting;

/// <summary>
/// ./dev shots: plays each script of tools/Dev/Shots on a fresh game, and gathers their pictures in a folder.
/// </summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
        var only = new Option<string>("--only")
        {
            Description = "Play only the scripts whose names match, such as menus or cars*.",
            DefaultValueFactory = _ => "*",
        };
        var size = LaunchOptions.SizeOption();
        var command = new Command("shots", "Picture every screen, panel, car and environment.") { folder, only, size };
        command.SetAction(parsed =>
        {
            // "cars*" becomes the pattern "cars*.txt", and the default matches all the text files
            // there.
            var scripts = Directory.GetFiles(
                Path.Combine(AppContext.BaseDirectory, "Shots"), $"{parsed.GetValue(only)}.txt");
            if (scripts.Length == 0)
                throw new RigException("No script of shots has such a name.");

            // Without glimpses the window adds no drawing of its own between the shots.
            using var window = new RigWindow(parsed.GetValue(size)) { ShowsGlimpses = false };
            var options = window.Showing(parsed.ToRigOptions());
            // Count visits every script, even after a failure. Sorting fixes the order, which
            // GetFiles does not promise.
            var failures = scripts.Order().Count(script => !TryPlay(script, options, parsed.GetRequiredValue(folder)));
            return failures > 0 ? 1 : 0;
        });
        return command;
    }

    private static bool TryPlay(string script, RigOptions options, string folder)
    {
        try
        {
            // Disposed of on leaving the try, so one game has ended before the next begins.
            using var game = new GameRig(options);
            new ScriptRunner(game, Console.Out) { TakeShot = Shoot }.Run(File.ReadLines(script));
            return true;
        }
        catch (RigException error)
        {
            Console.Error.WriteLine($"{Path.GetFileName(script)}: {error.Message}");
            return false;
        }

        void Shoot(string name)
        {
            // The name is relative to the chosen folder: "menus/a.png" with "out" gives
            // "out/menus/a.png", and RigWindow.Shoot creates missing folders.
            var file = Path.Combine(folder, name);
            RigWindow.Shoot(file);
            Console.WriteLine(file);
        }
    }
}
