using System.Security.Cryptography;
using Dapper;

namespace Checkers.Backend;

/// <summary>Issues and checks login tickets. They live in the database, so they hold across restarts and processes.</summary>
internal sealed class Tickets(Database database, TimeProvider time)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    public async Task<string> IssueAsync(string playerId)
    {
        var ticket = RandomNumberGenerator.GetHexString(64);
        var now = time.StoredNow();
        await database.WriteAsync(sql => sql.ExecuteAsync(
            """
            DELETE FROM tickets WHERE player_id = @playerId AND expires <= @now;
            INSERT INTO tickets (hash, player_id, expires) VALUES (@hash, @playerId, @expires)
            """,
            new { playerId, now, hash = IdOf(ticket), expires = now + (long)Lifetime.TotalMilliseconds }));
        return ticket;
    }

    /// <summary>What the server knows a ticket by: its hash, which opens nothing.</summary>
    public static string IdOf(string ticket) => Secrets.Hash(ticket);

    public Task EndAsync(string ticket) => database.WriteAsync(sql => sql.ExecuteAsync(
        "DELETE FROM tickets WHERE hash = @hash", new { hash = IdOf(ticket) }));

    public Task<string?> FindPlayerAsync(string ticket) => database.ReadAsync(sql => sql.ExecuteScalarAsync<string>(
        "SELECT player_id FROM tickets WHERE hash = @hash AND expires > @now",
        new { hash = IdOf(ticket), now = time.StoredNow() }));
}
