/*
 * Stores texts in player_data, one row per player and key, each with a flag that hides it from
 * others. Writing replaces both the text and the flag. Both kinds of read go through QueryAsync
 * and differ only in their condition: the login reads all of the player's own records, a request
 * reads one key of one player.
 */
using Checkers.Protocol;
using Dapper;

namespace Checkers.Backend;

/// <summary>Each player's texts by key, private to the player or readable by all.</summary>
internal sealed class PlayerData(Database database, TimeProvider time)
{
    private const int MaxKeys = 100;
    private const int MaxKeyLength = 64;
    private const int MaxValueLength = 10_000;

    public Task WriteAsync(string playerId, WriteDataRequest request)
    {
        Require.Line(request.Key, "key", 1, MaxKeyLength);
        Require.Text(request.Value, "value", 0, MaxValueLength);
        return database.WriteAsync(async sql =>
        {
            await sql.ExecuteAsync(
                """
                INSERT INTO player_data (player_id, key, value, is_private, updated) VALUES (@playerId, @Key, @Value, @isPrivate, @now)
                ON CONFLICT (player_id, key) DO UPDATE SET value = @Value, is_private = @isPrivate, updated = @now
                """,
                new { playerId, request.Key, request.Value, isPrivate = request.IsPrivate ? 1 : 0, now = time.StoredNow() });
            // Counted after the write, so replacing a text still works at 100 keys, while a new
            // key makes 101 and is refused. The limit relies on WriteAsync undoing the insert when
            // this throws.
            var keys = await sql.ExecuteScalarAsync<int>("SELECT COUNT(*) FROM player_data WHERE player_id = @playerId", new { playerId });
            Require.Number(keys, "number of keys", 0, MaxKeys);
            return keys;
        });
    }

    public Task<Dictionary<string, PlayerDataRecord>> ReadOwnAsync(string playerId) =>
        QueryAsync("player_id = @playerId", new { playerId });

    /// <summary>
    /// Another player's private text gives the same empty result as a missing key, so the reader
    /// does not learn that it exists.
    /// </summary>
    public Task<Dictionary<string, PlayerDataRecord>> ReadAsync(string readerId, ReadDataRequest request)
    {
        Require.PlayerId(request.PlayerId);
        Require.Line(request.Key, "key", 1, MaxKeyLength);
        return QueryAsync(
            "player_id = @PlayerId AND key = @Key AND (is_private = 0 OR player_id = @readerId)",
            new { request.PlayerId, request.Key, readerId });
    }

    /// <summary>
    /// The condition becomes part of the SQL, so it must be fixed text from this class, with
    /// request values only in the arguments. It must also keep to one player, since a key that two
    /// players share would make ToDictionary throw.
    /// </summary>
    private async Task<Dictionary<string, PlayerDataRecord>> QueryAsync(string condition, object arguments)
    {
        var rows = await database.ReadAsync(sql => sql.QueryAsync<(string Key, string Value, long IsPrivate, long Updated)>(
            $"SELECT key, value, is_private, updated FROM player_data WHERE {condition}", arguments));
        return rows.ToDictionary(row => row.Key, row => new PlayerDataRecord(row.Value, row.IsPrivate != 0, StoredTime.Read(row.Updated)));
    }
}
