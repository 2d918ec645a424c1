/*
 * Declares command-line options that subcommands share and turns their parsed values into the
 * options for a rig.
 */
using System.CommandLine;
using Kerbjumper.Dev.Rig;

namespace Kerbjumper.Dev;

/// <summary>The options that every subcommand takes.</summary>
internal static class CommonOptions
{
    /// <summary>
    /// Recursive lets subcommands of the command that holds this option take it too, without adding
    /// it themselves.
    /// </summary>
    public static Option<string?> DataFolder { get; } = new("--data-dir")
    {
        Description = "The player's data; by default a fresh temporary folder.",
        Recursive = true,
    };

    public static Option<int> Seed { get; } = new("--seed")
    {
        Description = "The seed of all chance.",
        DefaultValueFactory = _ => 1,
        Recursive = true,
    };

    public static RigOptions ToRigOptions(this ParseResult parsed) =>
        new() { DataFolder = parsed.GetValue(DataFolder), Seed = parsed.GetValue(Seed) };
}
