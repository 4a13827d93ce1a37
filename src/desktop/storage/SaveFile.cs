using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Kelvrano.Desktop;

/// <summary>The preference store in save.db. Each commit is one transaction, so a kill never leaves half a change.</summary>
public sealed class SaveFile : MemoryStore, IDisposable
{
    private const int SqliteWrongSchema = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private const int LockPatienceSeconds = 1;

    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(5);

    private readonly SqliteConnection database;
    private readonly HashSet<string> changed = [];
    private long? failedAt;

    private SaveFile(string path)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        database = new SqliteConnection(options.ToString()) { DefaultTimeout = LockPatienceSeconds };
        try
        {
            Load();
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>Opens the save. A damaged one is moved aside and a new one begun; one that is only out of reach is not.</summary>
    public static SaveFile Open(string path, Queue<Notice>? notices = null)
    {
        try
        {
            return OpenOrReplace(path, notices);
        }
        catch (Exception error) when (error is SqliteException || DataFolder.IsFileError(error))
        {
            throw new StartupException($"The save file {path} cannot be opened ({error.Message})", error);
        }
    }

    /// <summary>When the disk refuses, the changes are kept and go with a later commit.</summary>
    public override void Commit()
    {
        if (failedAt is not { } failure || Stopwatch.GetElapsedTime(failure) >= RetryInterval)
            TryWrite();
    }

    public void Dispose()
    {
        TryWrite();
        database.Dispose();
    }

    protected override void OnChanged(string key) => changed.Add(key);

    private static SaveFile OpenOrReplace(string path, Queue<Notice>? notices)
    {
        try
        {
            return new SaveFile(path);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteWrongSchema or SqliteCorrupt or SqliteNotADatabase)
        {
            var aside = MoveAside(path);
            Log.Warning($"The save file is damaged ({error.Message}) It is kept as {aside}, and a new game begins.");
            notices?.Enqueue(new Notice("Damaged save",
                $"Your save could not be read, so a new game begins. The old file is kept as\n{aside}"));
            return new SaveFile(path);
        }
    }

    private static string MoveAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.db"))
            .First(candidate => !File.Exists(candidate));
        // The journal goes first: left behind, it would be played into the new save.
        foreach (var suffix in new[] { "-wal", "-shm", "" }.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix, overwrite: true);
        return aside;
    }

    private void Load()
    {
        database.Open();
        if (Run("PRAGMA quick_check(1)") is not "ok")
            throw new SqliteException("It fails its integrity check.", SqliteCorrupt);
        Run("PRAGMA journal_mode = WAL");
        Run("PRAGMA synchronous = NORMAL");
        Run("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");

        using var query = new SqliteCommand("SELECT key, value FROM prefs WHERE typeof(key) = 'text'", database);
        using var row = query.ExecuteReader();
        while (row.Read())
        {
            // Anything else stays as it is, and so reads as the fallback of whatever type is asked for.
            Values[row.GetString(0)] = row.GetValue(1) switch
            {
                long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
                double real => (float)real,
                var other => other,
            };
        }
    }

    private void TryWrite()
    {
        if (changed.Count == 0)
            return;
        try
        {
            Write();
            changed.Clear();
            failedAt = null;
        }
        catch (SqliteException error)
        {
            if (failedAt is null)
                Log.Error($"Progress cannot be saved just now ({error.Message}) The game keeps trying.");
            failedAt = Stopwatch.GetTimestamp();
        }
    }

    private void Write()
    {
        using var transaction = database.BeginTransaction();
        foreach (var key in changed)
        {
            // SQLite has no NaN, and an absent key reads as the fallback just as a NaN does.
            if (Values.TryGetValue(key, out var value) && value is not float.NaN)
                Run("INSERT OR REPLACE INTO prefs(key, value) VALUES ($key, $value)", new("$key", key), new("$value", value));
            else
                Run("DELETE FROM prefs WHERE key = $key", new SqliteParameter("$key", key));
        }
        transaction.Commit();
    }

    private object? Run(string sql, params SqliteParameter[] parameters)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters);
        return command.ExecuteScalar();
    }
}
