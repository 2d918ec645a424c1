using System.Globalization;

namespace Kerbjumper.Platform.Storage;

/// <summary>
/// The player's key-value store. All writes of one frame are saved together; a value of the wrong type is absent.
/// </summary>
public static class Preferences
{
    // Made here, not by Engine.Service, which would wrap the constructor's refusal in another exception.
    private static PreferenceStore Store =>
        Engine.Current.Find<PreferenceStore>() ?? Engine.Current.Add(new PreferenceStore());

    /// <summary>Takes the data folder and reads it now, not at first use. Hosts call it before any frame.</summary>
    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public static void Open() => _ = Store;

    public static bool HasKey(string key) => Store.Find(key) is not null;

    public static int GetInt(string key, int fallback = 0) =>
        Store.Find(key) is double number and >= int.MinValue and <= int.MaxValue && double.IsInteger(number)
            ? (int)number
            : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Store.Find(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public static bool GetBool(string key, bool fallback = false) => Store.Find(key) as bool? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Find(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, (double)value);

    /// <summary>Stores <paramref name="value"/>. JSON has no infinity or NaN, so those leave the key absent.</summary>
    public static void SetFloat(string key, float value)
    {
        // Going through text keeps 0.1 from being saved as 0.10000000149.
        var culture = CultureInfo.InvariantCulture;
        Store.Set(key, float.IsFinite(value) ? double.Parse(value.ToString(culture), culture) : null);
    }

    public static void SetBool(string key, bool value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void DeleteKey(string key) => Store.Set(key, null);

    public static void DeleteAll() => Store.Clear();

    /// <summary>Until the active scene is left, everything is done to a copy that is then thrown away.</summary>
    public static void UseScratchForThisScene() => Store.UseScratch();
}
