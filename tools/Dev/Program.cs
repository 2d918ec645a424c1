/*
 * Puts the development commands under one root, beside the options for the data folder and the
 * seed, then parses the arguments and runs the command they name.
 */
using System.CommandLine;
using Kerbjumper.Desktop.Devices;
using Kerbjumper.Dev;
using Kerbjumper.Dev.Authoring;
using Kerbjumper.Dev.Benchmarking;
using Kerbjumper.Dev.Cataloguing;
using Kerbjumper.Dev.Driving;
using Kerbjumper.Dev.Killing;
using Kerbjumper.Dev.Listening;
using Kerbjumper.Dev.Monkeying;
using Kerbjumper.Dev.Promotion;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Dev.Scripting;

var root = new RootCommand("Runs Kerbjumper under control.")
{
    CommonOptions.DataFolder,
    CommonOptions.Seed,
    ScriptCommand.Create(),
    MonkeyCommand.Create(),
    KillCommand.Create(),
    ShotsCommand.Create(),
    DriveCommand.Create(),
    BenchCommand.Create(),
    LookCommand.Create(),
    LayoutCommand.Create(),
    ListenCommand.Create(),
    CatalogueCommand.Create(),
    PromoServerCommand.Create(),
};

try
{
    // With the default handler off, exceptions reach the catch below; kinds not listed there still
    // end the program with a stack trace.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is RigException or DeviceException or IOException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
