using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Platform.Services;

/// <summary>The machine that the game runs on, as far as a server may know it.</summary>
public static class Device
{
    private const string IdKey = "Device.Id";

    // The game runs without culture data, so the locale is read from the environment.
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    private static readonly Dictionary<string, string> LanguageNames = new()
    {
        ["ar"] = "Arabic",
        ["de"] = "German",
        ["en"] = "English",
        ["es"] = "Spanish",
        ["fr"] = "French",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["nl"] = "Dutch",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ru"] = "Russian",
        ["tr"] = "Turkish",
        ["zh"] = "Chinese",
    };

    /// <summary>Made at random on first use and stored; it tells nothing about the hardware.</summary>
    public static string Id
    {
        get
        {
            if (Preferences.GetString(IdKey) == "")
                Preferences.SetString(IdKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(IdKey);
        }
    }

    /// <summary>The English name of the system's language, such as "German"; "English" when it names none.</summary>
    public static string Language =>
        Locale.Split('_', '-')[0] is { Length: > 0 } code and not ("C" or "POSIX")
            ? LanguageNames.GetValueOrDefault(code, "Unknown")
            : "English";

    /// <summary>The system's locale without its character set, such as "de_AT".</summary>
    private static string Locale => LocaleVariables
        .Select(Environment.GetEnvironmentVariable)
        .FirstOrDefault(value => !string.IsNullOrEmpty(value))?.Split('.', '@')[0] ?? "";
}
