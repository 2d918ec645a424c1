using System.CommandLine;
using System.CommandLine.Parsing;
using Kerbjumper.Desktop.Devices;

namespace Kerbjumper.Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions(string? DataFolder, Vector2? Size, bool IsFullScreen, string? Scene)
{
    private const int LargestSide = 8192;

    /// <summary>The option --size WxH.</summary>
    public static Option<Vector2?> SizeOption() =>
        new("--size") { Description = "The window's size in pixels.", HelpName = "WxH", CustomParser = ParseSize };

    /// <summary>
    /// Plays with the options in <paramref name="arguments"/>, or explains them. Gives the exit code.
    /// </summary>
    internal static int Parse(string[] arguments, Func<LaunchOptions, int> play)
    {
        // Setting the parser up takes a noticeable part of a launch, and most launches have nothing to parse.
        if (arguments.Length == 0)
            return play(new LaunchOptions(null, null, false, null));

        var folder = new Option<string?>("--data-dir") { Description = "Where progress is kept.", HelpName = "DIR" };
        var size = SizeOption();
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen; F11 switches." };
        var scene = new Option<string?>("--scene") { Description = "The scene to start in.", HelpName = "NAME" };
        var command = new RootCommand("A driving and parking game.") { folder, size, fullScreen, scene };
        command.SetAction(parsed => play(new LaunchOptions(
            parsed.GetValue(folder), parsed.GetValue(size), parsed.GetValue(fullScreen), parsed.GetValue(scene))));
        return command.Parse(arguments).Invoke();
    }

    private static Vector2? ParseSize(ArgumentResult result)
    {
        var smallest = GameWindow.SmallestSize;
        if (result.Tokens[0].Value.Split('x', 'X') is [var left, var right]
            && int.TryParse(left, out var width) && int.TryParse(right, out var height)
            && width >= smallest.X && height >= smallest.Y && Math.Max(width, height) <= LargestSide)
        {
            return new Vector2(width, height);
        }

        result.AddError($"--size takes WIDTHxHEIGHT, from {smallest.X}x{smallest.Y} to {LargestSide}x{LargestSide}.");
        return null;
    }
}
