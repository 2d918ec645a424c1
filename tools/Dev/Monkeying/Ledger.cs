using Kerbjumper.Game.Core;

namespace Kerbjumper.Dev.Monkeying;

/// <summary>
/// Looks at the player's <see cref="Holdings"/> at the end of every frame, just before they are saved, and logs a fault
/// when coins go without a whole purchase to show for them, or when stars or a daily bonus come without their coins.
/// With a journal it writes down each new state, and on start checks the save against it: after a game that ended in
/// peace the save must hold its last state, and after one that was killed, a state that it had since it started.
/// A save that is half old and half new, or that lost what had been saved, is a fault too.
/// </summary>
public sealed class Ledger(string? journal) : EngineService
{
    /// <summary>Begins each start's part of the journal.</summary>
    public const string StartMark = "start ";

    /// <summary>Ends the part of a game that ended in peace.</summary>
    public const string EndMark = "end ";

    private Holdings? last;

    /// <summary>Just before the preferences, which are saved last of all.</summary>
    protected override int Order => int.MaxValue - 1;

    protected override void BeginFrame()
    {
        if (last is not null)
            return;

        last = Holdings.Now();
        CheckTheSave(last);
        Write(StartMark + last);
    }

    protected override void EndFrame()
    {
        var now = Holdings.Now();
        if (last is null || now.Equals(last))
            return;

        if (Fault(last, now) is { } fault)
            Log.Fault($"{fault} ({now.ChangesSince(last)})");
        last = now;
        Write(now.ToString());
    }

    /// <summary>Scenes that close as the game ends may still write; the preferences save that too.</summary>
    protected override void Shutdown()
    {
        EndFrame();
        if (last is not null)
            Write(EndMark + last);
    }

    private static string? Fault(Holdings before, Holdings after)
    {
        var spent = before.Coins - after.Coins;
        var gains = after.GainsSince(before);
        if (spent > 0 && !IsTheSumOfSome(gains.ConvertAll(gain => gain.Price), spent))
        {
            var bought = gains.Count == 0 ? "nothing" : string.Join(", ", gains);
            return $"{spent} coins went in one frame, for {bought}.";
        }

        var isPaid = after.Coins > before.Coins || before.Coins == UserData.MaxMoney;
        if (after.HasNewStars(before) && !isPaid)
            return "Stars came without their coins.";
        if (after.HasTakenADailyBonus(before) && !isPaid)
            return "A daily bonus was marked as taken without its coins.";
        return null;
    }

    private static bool IsTheSumOfSome(List<int> prices, int total)
    {
        var sums = new HashSet<int> { 0 };
        foreach (var price in prices)
            sums.UnionWith([.. sums.Select(sum => sum + price)]);
        return sums.Contains(total);
    }

    private void CheckTheSave(Holdings saved)
    {
        if (journal is null || !File.Exists(journal))
            return;

        var lines = File.ReadAllLines(journal);
        if (lines is [.., var end] && end.StartsWith(EndMark))
        {
            if (end[EndMark.Length..] != saved.ToString())
                Log.Fault($"The game ended in peace, but its save does not hold how it ended:\n  {saved}");
            return;
        }

        var sinceStart = lines[Math.Max(Array.FindLastIndex(lines, line => line.StartsWith(StartMark)), 0)..];
        var states = sinceStart.Select(line => line.StartsWith(StartMark) ? line[StartMark.Length..] : line);
        if (!states.Contains(saved.ToString()))
            Log.Fault($"The save holds a state that the game never had since it last started:\n  {saved}");
    }

    private void Write(string line)
    {
        if (journal is null)
            return;

        using var stream = new FileStream(journal, FileMode.Append, FileAccess.Write);
        stream.Write(System.Text.Encoding.UTF8.GetBytes(line + "\n"));
        stream.Flush(flushToDisk: true);
    }
}
