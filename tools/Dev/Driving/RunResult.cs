using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kerbjumper.Dev.Driving;

/// <summary>How one run of the autopilot went.</summary>
public sealed record RunResult(int Level, string Car)
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public bool Finished { get; init; }

    public int Stars { get; init; }

    public int Score { get; init; }

    public double SecondsLeft { get; init; }

    public int Resets { get; init; }

    /// <summary>From the hand-over to the end.</summary>
    public double Seconds { get; init; }

    /// <summary>Star pickups collected, and how many the level holds.</summary>
    public string? Pickups { get; init; }

    /// <summary>When, where and why the run ended short of the finish.</summary>
    public string? Failure { get; init; }

    /// <summary>Crashes, resets, second tries and missed pickups, each with its place.</summary>
    public IReadOnlyList<string>? Notes { get; init; }

    public string ToJson() => JsonSerializer.Serialize(this, Json);
}
