using System.Data.Common;
using Checkers.Protocol;
using Dapper;

namespace Checkers.Backend;

/// <summary>Each player's own list of friends; being on someone's list puts nobody on yours, but an accepted request puts each on the other's.</summary>
internal sealed class Friends(Database database, Players players, TimeProvider time)
{
    private const int MaxFriends = 1000;

    // A player's oldest open requests give way to newer ones beyond this number.
    private const int MaxRequests = 100;

    // The open requests to one player. Beyond them, a request from an account older than the newest asker's takes that one's place,
    // and any other is refused: accounts made for a flood can neither push out the requests of those made before it nor outnumber them.
    private const int MaxRequestsToOne = 100;

    public async Task<List<PublicProfile>> GetAsync(string playerId)
    {
        var rows = await database.ReadAsync(sql => sql.QueryAsync<(string Id, string Name, string Avatar)>(
            "SELECT id, display_name, avatar_url FROM friends JOIN players ON id = friend_id WHERE player_id = @playerId",
            new { playerId }));
        var friends = rows.Select(row => new PublicProfile(row.Id, row.Name, row.Avatar));
        return [.. friends.OrderBy(friend => friend.DisplayName, StringComparer.OrdinalIgnoreCase)];
    }

    public async Task AddAsync(string playerId, string friendId)
    {
        Require.That(friendId != playerId, "Players cannot befriend themselves.");
        await players.GetAsync(friendId);
        await database.WriteAsync(async sql =>
        {
            await sql.ExecuteAsync("INSERT INTO friends VALUES (@playerId, @friendId) ON CONFLICT DO NOTHING", new { playerId, friendId });
            var count = await sql.ExecuteScalarAsync<int>("SELECT COUNT(*) FROM friends WHERE player_id = @playerId", new { playerId });
            Require.Number(count, "number of friends", 0, MaxFriends);
            return count;
        });
    }

    public async Task RequestAsync(string playerId, string friendId)
    {
        Require.That(friendId != playerId, "Players cannot befriend themselves.");
        await players.GetAsync(friendId);
        await database.WriteAsync(async sql =>
        {
            await MakeRoomAsync(sql, playerId, friendId);
            return await sql.ExecuteAsync(
                $"""
                INSERT INTO friend_requests VALUES (@playerId, @friendId, @now) ON CONFLICT (player_id, friend_id) DO UPDATE SET made = @now;
                DELETE FROM friend_requests WHERE player_id = @playerId AND friend_id NOT IN
                    (SELECT friend_id FROM friend_requests WHERE player_id = @playerId ORDER BY made DESC, friend_id LIMIT {MaxRequests});
                """,
                new { playerId, friendId, now = time.StoredNow() });
        });
    }

    /// <summary>Makes both players friends of each other in one step, and only if the other one asked.</summary>
    public Task AcceptAsync(string playerId, string requesterId)
    {
        Require.PlayerId(requesterId);
        return database.WriteAsync(async sql =>
        {
            var asked = await sql.ExecuteAsync(
                "DELETE FROM friend_requests WHERE player_id = @requesterId AND friend_id = @playerId", new { playerId, requesterId });
            if (asked == 0)
                throw Require.NotFound("That player has not asked to be a friend.");

            foreach (var (one, other) in new[] { (playerId, requesterId), (requesterId, playerId) })
            {
                await sql.ExecuteAsync("INSERT INTO friends VALUES (@one, @other) ON CONFLICT DO NOTHING", new { one, other });
                var count = await sql.ExecuteScalarAsync<int>("SELECT COUNT(*) FROM friends WHERE player_id = @one", new { one });
                Require.Number(count, "number of friends", 0, MaxFriends);
            }

            return asked;
        });
    }

    public Task RemoveAsync(string playerId, string friendId)
    {
        Require.PlayerId(friendId);
        return database.WriteAsync(sql => sql.ExecuteAsync(
            "DELETE FROM friends WHERE player_id = @playerId AND friend_id = @friendId", new { playerId, friendId }));
    }

    /// <summary>Finds a place among the requests to a player for one more, or refuses it.</summary>
    private static async Task MakeRoomAsync(DbConnection sql, string playerId, string friendId)
    {
        var (renewed, count) = await sql.QuerySingleAsync<(long, long)>(
            """
            SELECT COALESCE(SUM(CASE WHEN player_id = @playerId THEN 1 ELSE 0 END), 0), COUNT(*)
            FROM friend_requests WHERE friend_id = @friendId
            """,
            new { playerId, friendId });
        if (renewed > 0 || count < MaxRequestsToOne)
            return;

        var newest = await sql.QueryFirstAsync<(string Id, long Created)>(
            "SELECT id, created FROM friend_requests JOIN players ON id = player_id WHERE friend_id = @friendId ORDER BY created DESC, id DESC",
            new { friendId });
        var created = await sql.ExecuteScalarAsync<long>("SELECT created FROM players WHERE id = @playerId", new { playerId });
        Require.That(created < newest.Created, "That player has too many open friend requests.");
        await sql.ExecuteAsync(
            "DELETE FROM friend_requests WHERE player_id = @newest AND friend_id = @friendId", new { newest = newest.Id, friendId });
    }
}
