using EngineLog = Kerbjumper.Platform.Log;

namespace Plexar;

/// <summary>The promotion client's log: every line gets its prefix and the time since start.</summary>
public static class PromotDebug
{
    public const string WaitForLastOneRequest = "Wait For Last One Request";
    public const string HasDisablePromot = "Has Disable Promot";
    public const string HasReachTheEnd = "Has Reach The End";

    private const string additionInfoFormat = "Plexar:\t{0} -> Time:{1}";

    private static bool _showDebugLog;

    public static bool showDebugLog => _showDebugLog;

    public static void SetDebug(bool flag) => _showDebugLog = flag;

    /// <summary>Written only while the debug switch is on.</summary>
    public static void Log(string message, Component? context = null)
    {
        if (showDebugLog)
            PrintMessage(message, context);
    }

    public static void PrintMessage(string message, Component? context = null) =>
        EngineLog.Info(AppendInfo(message) + Naming(context));

    public static void LogWarning(string message, Component? context = null) =>
        EngineLog.Warning(AppendInfo(message) + Naming(context));

    public static void LogError(string message, Component? context = null) =>
        EngineLog.Error(AppendInfo(message) + Naming(context));

    public static void LogToDoTestInfo(string message, Component? context = null) =>
        EngineLog.Warning(" <- todo test log -> " + AppendInfo(message) + Naming(context));

    public static string AppendInfo(string message) => string.Format(additionInfoFormat, message, Clock.RealTime);

    /// <summary>Runs an action, and logs what it throws behind the given prefix instead of passing it on.</summary>
    internal static void Guard(string errorPrefix, Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            LogError(errorPrefix + error.Message);
        }
    }

    private static string Naming(Component? context) => context == null ? "" : $" [{context.Name}]";
}
