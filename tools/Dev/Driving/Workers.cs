using System.Diagnostics;

namespace Kerbjumper.Dev.Driving;

/// <summary>Runs this tool several times side by side, since a process holds only one engine.</summary>
internal static class Workers
{
    /// <summary>Prints what the workers print, in their order, and says whether all of them succeeded.</summary>
    public static bool Run(IReadOnlyList<string[]> argumentLists)
    {
        var workers = argumentLists.Select(Start).ToList();
        var areAllWell = true;
        foreach (var (process, output) in workers)
        {
            using (process)
            {
                Console.Write(output.Result);
                process.WaitForExit();
                areAllWell &= process.ExitCode == 0;
            }
        }

        return areAllWell;
    }

    private static (Process Process, Task<string> Output) Start(string[] arguments)
    {
        var process = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments)
        {
            RedirectStandardOutput = true,
        })!;
        return (process, process.StandardOutput.ReadToEndAsync());
    }
}
