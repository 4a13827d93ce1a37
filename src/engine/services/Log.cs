/*
 * Wraps each message in a LogEntry and passes it straight to the listeners of Written; nothing is
 * stored, so a late subscriber misses earlier entries.
 */
namespace Kelvrano.Engine;

/// <summary>
/// The order matters: IsError compares by rank, so Exception (3) counts as an error and Warning (1)
/// does not.
/// </summary>
public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "")
{
    public bool IsError => Level >= LogLevel.Error;
}

/// <summary>The game's log. Any thread may write; listeners are called on that thread, one entry at a time.</summary>
public static class Log
{
    private static readonly Lock Gate = new();

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message, Environment.StackTrace));

    public static void Exception(Exception exception, string where) => Write(
        new LogEntry(LogLevel.Exception, $"{where}: {exception.GetType().Name}: {exception.Message}", exception.ToString()));

    private static void Write(LogEntry entry)
    {
        // The same thread may enter again, so a listener can itself log; other threads wait until
        // the listeners return.
        lock (Gate)
            Written?.Invoke(entry);
    }
}
