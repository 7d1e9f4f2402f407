using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Checkers.Backend;

/// <summary>The database as one file in the data folder.</summary>
public sealed class SqliteDatabase(string dataFolder) : Database, IDisposable
{
    private readonly string _connectionString =
        new SqliteConnectionStringBuilder { DataSource = EnsureFile(dataFolder), ForeignKeys = true }.ToString();

    // SQLite admits one writer and lets the others poll; a queue is far quicker.
    private readonly SemaphoreSlim _writer = new(1);

    public override async Task<T> WriteAsync<T>(Func<DbConnection, Task<T>> write)
    {
        await _writer.WaitAsync();
        try
        {
            return await base.WriteAsync(write);
        }
        finally
        {
            _writer.Release();
        }
    }

    public void Dispose()
    {
        using var connection = new SqliteConnection(_connectionString);
        SqliteConnection.ClearPool(connection);
    }

    protected override async Task<DbConnection> OpenAsync()
    {
        var connection = new SqliteConnection(_connectionString);
        await connection.OpenAsync();

        // A commit is in the operating system's hands before it is acknowledged, so it outlives the process.
        await using var command = new SqliteCommand("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL", connection);
        await command.ExecuteNonQueryAsync();
        return connection;
    }

    /// <summary>Makes a new database readable by its owner alone. SQLite gives its journal files the same permissions.</summary>
    private static string EnsureFile(string folder)
    {
        var path = Path.Combine(folder, "checkers.db");
        if (!OperatingSystem.IsWindows() && !File.Exists(path))
        {
            using var created = File.Open(path, new FileStreamOptions
            {
                Mode = FileMode.OpenOrCreate,
                Access = FileAccess.Write,
                UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
            });
        }

        return path;
    }
}
