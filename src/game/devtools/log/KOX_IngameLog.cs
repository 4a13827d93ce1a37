namespace Kelvrano.Game;

/// <summary>The kinds of message that the log window tells apart.</summary>
public enum LogType { Error, Assert, Warning, Log, Exception }

/// <summary>Captures the log, from any thread, and keeps its latest errors and other messages apart.</summary>
public sealed class KOX_IngameLog : Component
{
    /// <summary>How many messages a list keeps.</summary>
    public const int Capacity = 1000;

    /// <summary>Guards all that is written on the logging thread, here and in the window.</summary>
    internal readonly Lock gate = new();

    public readonly List<string> error_output = [];
    public readonly List<string> error_output_stack = [];
    public readonly List<string> output = [];
    public string stack = "";

    private int numErrors;

    /// <summary>Raised on the thread that logged.</summary>
    public static event Action<string, LogType>? NewLog;

    public static bool IsError(LogType type) => type is LogType.Error or LogType.Exception;

    /// <summary>All errors so far, those that are no longer kept included.</summary>
    public int GetNumErrors()
    {
        lock (gate) return numErrors;
    }

    public void HandleLog(string logString, string stackTrace, LogType type)
    {
        lock (gate)
        {
            stack = stackTrace;
            Keep(IsError(type) ? error_output : output, logString);
            if (IsError(type))
            {
                Keep(error_output_stack, stackTrace);
                numErrors++;
            }
        }
        NewLog?.Invoke(IsError(type) ? $"{logString}\n{stackTrace}" : logString, type);
    }

    protected override void OnEnable() => Log.Written += OnWritten;

    protected override void OnDisable() => Log.Written -= OnWritten;

    private static void Keep(List<string> list, string text)
    {
        if (list.Count == Capacity)
            list.RemoveAt(0);
        list.Add(text);
    }

    private void OnWritten(LogEntry entry) => HandleLog(entry.Message, entry.StackTrace, entry.Level switch
    {
        LogLevel.Info => LogType.Log,
        LogLevel.Warning => LogType.Warning,
        LogLevel.Error => LogType.Error,
        _ => LogType.Exception,
    });
}
