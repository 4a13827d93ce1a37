using Microsoft.Data.Sqlite;

namespace Kelvrano.Desktop.Tests;

/// <summary>A temporary data folder, and what was logged while it lived.</summary>
public sealed class Scratch : IDisposable
{
    public Scratch() => Log.Written += Logged.Add;

    public string Root { get; } = Directory.CreateTempSubdirectory("kelvrano test ").FullName;

    public List<LogEntry> Logged { get; } = [];

    public string SavePath => PathOf("save.db");

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Runs SQL on the save as another program would.</summary>
    public object? Sql(string sql)
    {
        using var database = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        return command.ExecuteScalar();
    }

    public object? Stored(string key) => Sql($"SELECT value FROM prefs WHERE key = '{key}'");

    public void Dispose()
    {
        Log.Written -= Logged.Add;
        Directory.Delete(Root, recursive: true);
    }
}
