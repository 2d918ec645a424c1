using System.Diagnostics;

namespace Kerbjumper.Dev.Killing;

/// <summary>One data folder, and the games that are started and killed on it one after another.</summary>
/// <param name="seed">Chooses the moments of the kills and seeds each game.</param>
internal sealed class KillLane(string folder, int seed, int rounds)
{
    /// <summary>How long to wait for a change to the coins before killing anyway.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Kills come this long after a change at most: enough to land before, in and after its saving.</summary>
    private const int LongestDelayMs = 150;

    private readonly Random random = new(seed);
    private readonly StringWriter errors = new();
    private readonly string journal = folder + ".journal";
    private int killedAfterChanges;
    private int killedAnyway;

    /// <summary>Why the lane stopped early, if it did.</summary>
    public string? Failure { get; private set; }

    public string Summary =>
        $"{Path.GetFileName(folder)}: {killedAfterChanges} kills just after a change, {killedAnyway} at other moments"
        + (Failure is null ? "; every save loaded and held whole trades" : $"; FAILED: {Failure}");

    public void Run()
    {
        Play(round: 0, rich: true);
        for (var round = 1; round <= rounds && Failure is null; round++)
            KillOne(round);
        if (Failure is null)
            Play(rounds + 1, rich: false);
    }

    private void KillOne(int round)
    {
        using var game = Start(round, minutes: 30, rich: false);
        var changes = random.Next(1, 4);
        var watch = Stopwatch.StartNew();

        // The new start's own line comes first.
        var before = Lines() + 1;
        while (!game.HasExited && Lines() < before + changes && watch.Elapsed < Patience)
            Thread.Sleep(5);
        if (watch.Elapsed < Patience)
            killedAfterChanges++;
        else
            killedAnyway++;

        Thread.Sleep(random.Next(LongestDelayMs));
        if (game.HasExited)
        {
            Failure = $"the game stopped by itself: {errors}";
            return;
        }

        game.Kill();
        game.WaitForExit();
        if (Directory.GetFiles(folder, "preferences.damaged-*").Length > 0)
            Failure = "the preferences were damaged";
    }

    /// <summary>Plays a little and lets the game end in peace; after the last kill this checks the save.</summary>
    private void Play(int round, bool rich)
    {
        using var game = Start(round, minutes: 0.2, rich);
        game.WaitForExit();
        if (game.ExitCode != 0)
            Failure = $"a game that was not killed failed: {errors}";
    }

    private Process Start(int round, double minutes, bool rich)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            ArgumentList =
            {
                "monkey", "--minutes", $"{minutes}", "--data-dir", folder, "--journal", journal,
                "--seed", $"{seed + round}", "--days-later", $"{round}",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (rich)
            start.ArgumentList.Add("--rich");
        start.Environment["KERBJUMPER_ads__fill"] = seed % 2 == 0 ? "all" : "rewarded";
        var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
                errors.WriteLine(line.Data);
        };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }

    private int Lines() => File.Exists(journal) ? File.ReadLines(journal).Count() : 0;
}
