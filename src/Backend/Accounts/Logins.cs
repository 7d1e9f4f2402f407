/*
 * Finds or creates the player of a login, then collects the account, balances, own data and
 * statistics one after another for the answer.
 */
using Checkers.Protocol;

namespace Checkers.Backend;

/// <summary>Answers a login with a fresh ticket and everything that is stored for the player.</summary>
internal sealed class Logins(Players players, Tickets tickets, Wallets wallets, PlayerData data, Leaderboards leaderboards, TitleFile title)
{
    public async Task<LoginResult> LogInAsync(LoginRequest request)
    {
        var (playerId, isNew) = await players.FindOrCreateAsync(request);
        var info = new CombinedInfo(
            await players.GetAsync(playerId),
            await wallets.GetBalancesAsync(playerId),
            await data.ReadOwnAsync(playerId),
            await leaderboards.GetStatisticsAsync(playerId),
            title.Current.TitleData.ToDictionary(entry => entry.Key, entry => entry.Value.ToString()));
        // The ticket is issued last, so a read that fails above leaves no unused ticket in the
        // database.
        return new LoginResult(playerId, await tickets.IssueAsync(playerId), isNew, info);
    }
}
