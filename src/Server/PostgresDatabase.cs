/*
 * Gives the shared Database code its connections to a PostgreSQL server, out of one pooled data
 * source. An instance comes only from ConnectAsync, which opens a trial connection first, so a
 * wrong setting shows before anything relies on it. The instance then owns the source, and Dispose
 * closes it.
 */
using System.Data.Common;
using System.Net.Sockets;
using Checkers.Backend;
using Dapper;
using Npgsql;

namespace Checkers.Server;

/// <summary>The database on a PostgreSQL server, which several processes can share.</summary>
public sealed class PostgresDatabase : Database, IDisposable
{
    private const string Setting = "ConnectionStrings:Postgres";

    private readonly NpgsqlDataSource _source;

    private PostgresDatabase(NpgsqlDataSource source) => _source = source;

    /// <summary>Tries the connection. A failure's message is ours alone, since the driver's may quote the password.</summary>
    public static async Task<PostgresDatabase> ConnectAsync(string connectionString)
    {
        NpgsqlDataSource? source = null;
        try
        {
            source = NpgsqlDataSource.Create(connectionString);
            await using var connection = await source.OpenConnectionAsync();
            return new PostgresDatabase(source);
        }
        catch (Exception failure)
        {
            // No instance exists yet to own the source. It is still null when the connection
            // string itself could not be read.
            source?.Dispose();
            throw new InvalidOperationException($"{Setting} {Explain(failure)}.");
        }
    }

    public void Dispose() => _source.Dispose();

    /// <summary>
    /// The lock ends with the transaction, so the caller must have one open on this connection.
    /// </summary>
    protected override Task LockSchemaAsync(DbConnection connection) =>
        connection.ExecuteAsync("SELECT pg_advisory_xact_lock(hashtext('schema_versions'))");

    protected override async Task<DbConnection> OpenAsync() => await _source.OpenConnectionAsync();

    /// <summary>
    /// PostgresException derives from NpgsqlException, so its arms must stand first. An SqlState
    /// such as 28P01, a wrong password, matches the '2', '8' pattern.
    /// </summary>
    private static string Explain(Exception failure) => failure switch
    {
        PostgresException { SqlState: PostgresErrorCodes.InvalidCatalogName } => "names a database that does not exist",
        PostgresException { SqlState: ['2', '8', ..] } => "has a user name or password that PostgreSQL refuses",
        PostgresException refusal => $"was refused by PostgreSQL with error {refusal.SqlState}",
        NpgsqlException or SocketException or TimeoutException => "names a server that cannot be reached or logged in to",
        _ => "is not a valid connection string",
    };
}
