/*
 * Ties custom ids to player ids and keeps each player's name and avatar. A login is looked up by
 * the hash of its ids, and a row is inserted only when none is found and the request allows it.
 * The same row holds the coins that Wallets changes.
 */
using System.Security.Cryptography;
using Checkers.Protocol;
using Dapper;

namespace Checkers.Backend;

/// <summary>The accounts: who a custom id belongs to, and how that player appears to others.</summary>
internal sealed class Players(Database database, TimeProvider time)
{
    public async Task<(string PlayerId, bool IsNew)> FindOrCreateAsync(LoginRequest request)
    {
        Require.Text(request.TitleId, "title id", 0, 64);
        Require.Text(request.CustomId, "custom id", 1, 100);
        // The title id is part of the hash, so the same custom id under another title is another
        // account.
        var hash = Secrets.HashCustomId(request.TitleId, request.CustomId);
        if (await FindAsync(hash) is { } known)
            return (known, false);
        if (!request.CreateAccount)
            throw Require.NotFound("No account has this custom id.");

        var id = RandomNumberGenerator.GetHexString(16);
        // An insert that meets a conflict adds no row and returns 0, and the method then starts
        // again. The second pass finds the account that another login has just made or, if the
        // random id was taken, draws a new one.
        var created = await database.WriteAsync(sql => sql.ExecuteAsync(
            "INSERT INTO players (id, custom_id_hash, coins, created) VALUES (@id, @hash, @coins, @now) ON CONFLICT DO NOTHING",
            new { id, hash, coins = Wallets.StartingCoins, now = time.StoredNow() }));

        // Of two simultaneous first logins one creates the account and the other finds it.
        return created == 1 ? (id, true) : await FindOrCreateAsync(request);
    }

    public async Task<AccountInfo> GetAsync(string playerId)
    {
        Require.PlayerId(playerId);
        var row = await database.ReadAsync(sql => sql.QuerySingleOrDefaultAsync<(string? Name, string Avatar, long Created)>(
            "SELECT display_name, avatar_url, created FROM players WHERE id = @playerId", new { playerId }));
        // For a missing row Dapper gives a default tuple, not null, so a null name is the sign
        // that nobody was found. This needs a non-null default for display_name, which the insert
        // above leaves out.
        return row.Name is null
            ? throw Require.NotFound("No player has this id.")
            : new AccountInfo(new PublicProfile(playerId, row.Name, row.Avatar), StoredTime.Read(row.Created));
    }

    public Task SetDisplayNameAsync(string playerId, string name)
    {
        DisplayNames.Check(name);
        return database.WriteAsync(sql => sql.ExecuteAsync(
            "UPDATE players SET display_name = @name WHERE id = @playerId", new { playerId, name }));
    }

    public Task SetAvatarAsync(string playerId, string url)
    {
        // The lower bound of 0 lets a player clear the avatar.
        Require.Line(url, "avatar address", 0, 500);
        return database.WriteAsync(sql => sql.ExecuteAsync(
            "UPDATE players SET avatar_url = @url WHERE id = @playerId", new { playerId, url }));
    }

    private Task<string?> FindAsync(string hash) =>
        database.ReadAsync(sql => sql.ExecuteScalarAsync<string>("SELECT id FROM players WHERE custom_id_hash = @hash", new { hash }));
}
