using System.Data.Common;

namespace Checkers.Backend;

/// <summary>Where the back end keeps its data. The stores write SQL that runs unchanged on SQLite and PostgreSQL.</summary>
public abstract class Database
{
    public async Task<T> ReadAsync<T>(Func<DbConnection, Task<T>> read)
    {
        await using var connection = await OpenAsync();
        return await read(connection);
    }

    /// <summary>Runs <paramref name="write"/> in a transaction: stored when this returns, undone when it throws.</summary>
    public virtual async Task<T> WriteAsync<T>(Func<DbConnection, Task<T>> write)
    {
        await using var connection = await OpenAsync();
        await using var transaction = await connection.BeginTransactionAsync();
        var result = await write(connection);
        await transaction.CommitAsync();
        return result;
    }

    /// <summary>Keeps other processes from upgrading the schema until the connection's transaction ends.</summary>
    protected internal virtual Task LockSchemaAsync(DbConnection connection) => Task.CompletedTask;

    protected abstract Task<DbConnection> OpenAsync();
}
