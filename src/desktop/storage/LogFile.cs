namespace Kelvrano.Desktop;

/// <summary>Copies the log to kelvrano.log, and its warnings and errors to the terminal. The last run's log is kept.</summary>
internal sealed class LogFile : IDisposable
{
    // An error that comes back every frame must not fill the disk.
    private const long SizeCap = 8 * 1024 * 1024;

    private readonly StreamWriter file;
    private long written;

    public LogFile(DataFolder folder)
    {
        var path = folder.PathOf("kelvrano.log");
        if (File.Exists(path))
            File.Move(path, folder.PathOf("kelvrano.previous.log"), overwrite: true);
        // Unbuffered, so that a crash loses no line and a full disk leaves nothing to fail on closing.
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        file = new StreamWriter(stream) { AutoFlush = true };
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        file.Dispose();
    }

    private void Write(LogEntry entry)
    {
        if (written >= SizeCap)
            return;
        if (entry.Level >= LogLevel.Warning)
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");

        var text = $"{DateTime.UtcNow:O} {entry.Level}: {entry.Message}\n{entry.StackTrace}".TrimEnd();
        written += text.Length;
        try
        {
            file.WriteLine(written < SizeCap ? text : "The log is full.");
        }
        catch (IOException error)
        {
            written = SizeCap;
            Console.Error.WriteLine($"The log cannot be written: {error.Message}");
        }
    }
}
