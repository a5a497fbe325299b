namespace Quorvane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception == null ? $"{Level}: {Message}" : $"{Level}: {Message}\n{Exception}";
}

/// <summary>
/// The engine's log. An error is a fault in the game or its content, and fails a test that does not expect it;
/// trouble from outside that the game copes with is a warning.
/// </summary>
public static class Log
{
    private static readonly PerRun<Signal<LogEntry>> written = new(() => new());

    public static Signal<LogEntry> Written => written.Value;

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message, Exception? exception = null) =>
        Write(new(LogLevel.Error, message, exception));

    private static void Write(LogEntry entry)
    {
        Runtime.Current.Options.Log?.Invoke(entry);
        Written.Raise(entry);
    }
}
