/*
 * Appends each event to a size-limited file as a JSON object with its time, visit, user and user
 * properties. LogEvent writes at once, or drops the event if collecting is off or there is no data
 * folder, while dependency checks wait for the next BeginFrame.
 */
using System.Text.Json.Nodes;

namespace Kerbjumper.Platform.Services;

/// <summary>Analytics that stay on the player's machine: one JSON line an event, in the data folder.</summary>
public sealed class LocalAnalytics : Analytics
{
    public const string FileName = "analytics.jsonl";

    private const int MaxFileBytes = 1 << 20;

    private Action<AnalyticsStatus>? waitingForCheck;
    private DateTime lastEventTime = DateTime.MinValue;
    private string visit = "";

    public override string ProductName => "local analytics";

    public override void CheckDependencies(Action<AnalyticsStatus> done) => waitingForCheck += done;

    public override void LogEvent(string name, string? parameter = null, long value = 0)
    {
        if (!IsCollecting || Application.DataFolder is not { } folder)
            return;

        var now = Calendar.Now;
        // Silence is measured from the last event: with ten minutes allowed, events at 10:00,
        // 10:08 and 10:16 share one visit. The initial MinValue makes the first event begin one.
        if (now - lastEventTime > VisitTimeout)
            visit = $"{now:s}";
        lastEventTime = now;

        var line = new JsonObject { ["time"] = $"{now:s}", ["event"] = name };
        if (parameter != null)
            line["parameters"] = new JsonObject { [parameter] = value };
        line["visit"] = visit;
        line["user"] = UserId;
        foreach (var (property, text) in UserProperties)
            line[property] = text;

        if (!BoundedFile.TryAppendLine(Path.Combine(folder, FileName), line.ToJsonString(), MaxFileBytes))
            Log.Warning($"The analytics event \"{name}\" could not be written.");
    }

    protected internal override void BeginFrame()
    {
        var done = waitingForCheck;
        // Cleared before the callbacks run, so a check requested by one of them is answered next
        // frame, not lost.
        waitingForCheck = null;
        done?.Invoke(Directory.Exists(Application.DataFolder)
            ? AnalyticsStatus.Available
            : AnalyticsStatus.UnavailableNoStorage);
    }
}
