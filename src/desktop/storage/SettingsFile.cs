using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelvrano.Desktop;

/// <summary>Reads settings.json. The file is the player's: it is written once, with the defaults, and never again.</summary>
public static class SettingsFile
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        // A misspelt name would otherwise leave its setting at the default without a word.
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The settings in the file, or the defaults and a warning when it cannot be used.</summary>
    public static Settings Load(string path, Queue<Notice>? notices = null)
    {
        try
        {
            if (!File.Exists(path))
                WriteDefaults(path);
            var settings = JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), Format);
            if (settings is not null && !settings.GeolocationEndpoints.Contains(null))
                return settings;
            return Fallback(path, "holds a null where a setting belongs", notices);
        }
        catch (JsonException error)
        {
            // The parser's own message quotes the text it stumbled on, which may be a key.
            var place = $"line {error.LineNumber + 1}, column {error.BytePositionInLine + 1}";
            return Fallback(path, $"is broken at {place} ({error.Path})", notices);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return Fallback(path, $"cannot be used ({error.Message})", notices);
        }
    }

    private static void WriteDefaults(string path)
    {
        var draft = path + ".new";
        File.WriteAllText(draft, JsonSerializer.Serialize(new Settings(), Format) + "\n");
        File.Move(draft, path);
    }

    private static Settings Fallback(string path, string problem, Queue<Notice>? notices)
    {
        var report = $"{path} {problem}. It was left as it is; this run uses the default settings.";
        Log.Warning(report);
        notices?.Enqueue(new Notice("Settings not read", report));
        return new Settings();
    }
}
