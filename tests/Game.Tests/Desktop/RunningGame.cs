using System.Diagnostics;
using Kerbjumper.Dev.Windowing;

namespace Kerbjumper.Game.Tests.Desktop;

/// <summary>The real executable as a child process.</summary>
internal sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> complaints;
    private readonly string logFile;

    public RunningGame(string? display, string dataFolder, string[] arguments, params (string, string)[] variables)
    {
        // ./test names the published one; the built one serves a plain "dotnet test".
        var executable = Environment.GetEnvironmentVariable("GAME_UNDER_TEST")
            ?? BuiltExecutable();
        var start = new ProcessStartInfo(executable, ["--data-dir", dataFolder, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;

        logFile = Path.Combine(dataFolder, "log.txt");
        process = Process.Start(start)!;
        process.BeginOutputReadLine();
        complaints = process.StandardError.ReadToEndAsync();
    }

    public int TimesLogged(string text) =>
        File.Exists(logFile) ? File.ReadAllLines(logFile).Count(line => line.Contains(text)) : 0;

    public void AwaitLog(string text) => Await(() => TimesLogged(text) > 0, $"\"{text}\" in the log");

    public void Await(Func<bool> condition, string what)
    {
        SpinWait.SpinUntil(() => condition() || process.HasExited, Patience);
        if (process.HasExited)
            Assert.Fail($"The game ended with {process.ExitCode} before {what}: {complaints.Result}");
        Assert.True(condition(), $"Waited in vain for {what}.");
    }

    public void Terminate() => Signals.Terminate(process);

    /// <summary>Waits for the end, and gives the exit code and what was written to standard error.</summary>
    public (int Code, string Complaints) AwaitEnd()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, complaints.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    // The copy beside the tests cannot start: they take some of its libraries from a framework that it does not use.
    private static string BuiltExecutable()
    {
        var output = new DirectoryInfo(AppContext.BaseDirectory);
        return Path.Combine(output.Parent!.Parent!.FullName, "Desktop", output.Name, "Kerbjumper");
    }
}
