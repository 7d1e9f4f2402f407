/*
 * Keeps each player's single coin balance in the players table. Adding and subtracting both end in
 * ChangeAsync, which takes a signed change, updates the row and reads the new balance within one
 * WriteAsync call.
 */
using System.Data.Common;
using Checkers.Protocol;
using Dapper;

namespace Checkers.Backend;

/// <summary>The players' coins. Each change is one statement, so simultaneous changes add up exactly.</summary>
internal sealed class Wallets(Database database)
{
    public const int StartingCoins = 1000;
    private const string Coins = "CN";

    public async Task<Dictionary<string, int>> GetBalancesAsync(string playerId) =>
        new() { [Coins] = (int)await database.ReadAsync(sql => ReadCoinsAsync(sql, playerId)) };

    public Task<int> AddAsync(string playerId, CurrencyRequest request) => ChangeAsync(playerId, request, request.Amount);

    /// <summary>Takes what there is when the balance is short, as the game's own copy of the balance does.</summary>
    public Task<int> SubtractAsync(string playerId, CurrencyRequest request) => ChangeAsync(playerId, request, -(long)request.Amount);

    private static Task<long> ReadCoinsAsync(DbConnection sql, string playerId) =>
        sql.ExecuteScalarAsync<long>("SELECT coins FROM players WHERE id = @playerId", new { playerId });

    private Task<int> ChangeAsync(string playerId, CurrencyRequest request, long change)
    {
        var changeId = request.ChangeId ?? "";
        Require.That(request.Currency == Coins, $"The only currency is \"{Coins}\".");
        // A negative amount would turn an addition into a subtraction and the reverse, so the sign
        // comes only from the calling method.
        Require.Number(request.Amount, "amount", 0, int.MaxValue);
        Require.Line(changeId, "change id", 0, 64);
        return database.WriteAsync(async sql =>
        {
            // Subtracting 50 from 30 leaves 0. A change id equal to the last one stored matches no
            // row, so a request sent twice counts once and still gets the balance; a change
            // without an id applies each time.
            await sql.ExecuteAsync(
                """
                UPDATE players SET
                    coins = CASE WHEN coins + @change < 0 THEN 0 ELSE coins + @change END,
                    last_change_id = CASE WHEN @changeId = '' THEN last_change_id ELSE @changeId END
                WHERE id = @playerId AND (@changeId = '' OR @changeId <> last_change_id)
                """,
                new { playerId, change, changeId });
            var balance = await ReadCoinsAsync(sql, playerId);
            // The balance is read as a long, so a sum above int.MaxValue is refused here instead
            // of wrapping in the cast. The refusal relies on WriteAsync undoing the update.
            Require.Number(balance, "balance", 0, int.MaxValue);
            return (int)balance;
        });
    }
}
