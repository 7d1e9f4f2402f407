using Checkers.Protocol;
using Dapper;

namespace Checkers.Backend;

/// <summary>Each player's own list of friends; being on someone's list puts nobody on yours.</summary>
internal sealed class Friends(Database database, Players players)
{
    private const int MaxFriends = 1000;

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

    public Task RemoveAsync(string playerId, string friendId)
    {
        Require.PlayerId(friendId);
        return database.WriteAsync(sql => sql.ExecuteAsync(
            "DELETE FROM friends WHERE player_id = @playerId AND friend_id = @friendId", new { playerId, friendId }));
    }
}
