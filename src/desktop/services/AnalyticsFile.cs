/*
 * Appends each analytics event, with the user properties and device id of that moment, to a file
 * in the data folder. Start sets the project fingerprint that later lines carry, so it belongs
 * before the first LogEvent. All file work goes through Store, which turns file errors into a
 * single warning, so that a full or locked disk does not stop the game.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelvrano.Desktop;

/// <summary>Analytics as one JSON line an event. A full file replaces the one before it, which caps the room they take.</summary>
public sealed class AnalyticsFile(DataFolder folder, long sizeCap = 2 * 1024 * 1024) : IAnalytics
{
    private const int FingerprintLength = 8;

    /// <summary>
    /// JSON has no number for NaN or infinity, and the serializer would throw on one; this writes
    /// them as strings.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Dictionary<string, object> user = [];
    private string project = "";
    private bool logging;
    private bool failed;

    /// <summary>
    /// Loaded on first use and then kept, so the id stays the same for the whole run even if it
    /// could not be stored.
    /// </summary>
    public string DeviceId => field ??= LoadDeviceId();

    public void Start(string projectKey, bool logging)
    {
        // A fingerprint tells the test project's lines from the others without putting the key in the file.
        project = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(projectKey)))[..FingerprintLength];
        this.logging = logging;
    }

    public void SetUserProperty(string name, object value) => user[name] = value;

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        var entry = new { time = DateTime.UtcNow, project, device = DeviceId, @event = name, parameters, user };
        var line = JsonSerializer.Serialize(entry, Format);
        if (logging)
            Log.Info($"Analytics: {line}");
        Store(() => Append(line + "\n"));
    }

    private void Append(string line)
    {
        var file = new FileInfo(folder.PathOf("analytics.jsonl"));
        // Taken before the move, because MoveTo makes the FileInfo point at the new place and the
        // line would follow it there.
        var path = file.FullName;
        // With the default cap of 2097152, a file of 2097000 bytes and a line of 200 characters
        // would pass it, so the file is moved and a new one begins.
        if (file.Exists && file.Length + line.Length > sizeCap)
            file.MoveTo(folder.PathOf("analytics.previous.jsonl"), overwrite: true);
        File.AppendAllText(path, line);
    }

    private string LoadDeviceId()
    {
        var path = folder.PathOf("device-id");
        // This id stands when the file is missing, unparsable or out of reach; in the last case it
        // may not outlive the run.
        var id = Guid.NewGuid();
        Store(() =>
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
                id = stored;
            else
                File.WriteAllText(path, id.ToString());
        });
        return id.ToString();
    }

    private void Store(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            // The flag covers the device id and the events alike. Later writes are still tried,
            // just without another warning.
            if (!failed)
                Log.Warning($"Analytics cannot be stored: {error.Message}");
            failed = true;
        }
    }
}
