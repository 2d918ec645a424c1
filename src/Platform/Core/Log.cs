namespace Kerbjumper.Platform;

/// <summary>The log. Any thread may write to it; lines go to its listeners and to log.txt in the data folder.</summary>
public static class Log
{
    private const int MaxFileBytes = 1 << 20;

    private static readonly Lock Gate = new();

    /// <summary>Raised for each line written while the present engine runs.</summary>
    public static event Action<LogEntry> Written
    {
        add => Engine.Current.LogListeners += value;
        remove => Engine.Current.LogListeners -= value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Fault(string message) => Write(new LogEntry(LogLevel.Fault, message));

    public static void Fault(Exception exception) => Fault(exception.ToString());

    /// <summary>Runs somebody else's code; if it throws, that is logged and the caller goes on.</summary>
    public static void Guard(Action? action) => Guard(action, static each => each?.Invoke());

    /// <summary>The same with an argument, so that a static lambda serves and nothing is allocated.</summary>
    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (Engine.CurrentOrNone is not { } engine)
            return;

        lock (Gate)
        {
            engine.LogListeners?.Invoke(entry);
            if (engine.Options.DataFolder is { } folder)
                BoundedFile.TryAppendLine(Path.Combine(folder, "log.txt"), $"{DateTime.Now:s} {entry}", MaxFileBytes);
        }
    }
}
