using System.Globalization;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Kerbjumper.Platform.Storage;

/// <summary>
/// Read-only settings from settings.json in the data folder, overridden by environment variables. The key
/// "promotion:host" is the field "host" of the object "promotion", or the variable PRODUCT_promotion__host.
/// </summary>
public static class Settings
{
    private const string FileName = "settings.json";

    private static IConfiguration Values => Engine.Service<State>().Values;

    public static string GetString(string key, string fallback = "") => Values[key] ?? fallback;

    public static int GetInt(string key, int fallback = 0)
    {
        if (Values[key] is not { Length: > 0 } text)
            return fallback;
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var number))
            return number;

        Log.Warning($"The setting \"{key}\" is not a whole number; using {fallback}.");
        return fallback;
    }

    /// <summary>Overrides a setting for as long as the engine runs, as a development tool or a test may.</summary>
    public static void Override(string key, string value) => Values[key] = value;

    private static IConfiguration ReadFile()
    {
        var builder = new ConfigurationBuilder().AddInMemoryCollection();
        try
        {
            var path = Application.DataFolder is { } folder ? Path.Combine(folder, FileName) : null;
            using var stream = File.Exists(path) ? File.OpenRead(path) : null;
            return (stream is null ? builder : builder.AddJsonStream(stream)).Build();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException
            or JsonException)
        {
            Log.Warning($"{FileName} cannot be read and is ignored: {error.Message}");
            return new ConfigurationBuilder().AddInMemoryCollection().Build();
        }
    }

    private sealed class State : EngineService
    {
        public IConfiguration Values { get; } = new ConfigurationBuilder()
            .AddConfiguration(ReadFile())
            .AddEnvironmentVariables($"{Application.ProductName.ToUpperInvariant()}_")
            .AddInMemoryCollection()
            .Build();
    }
}
