/*
 * Keeps one row per player and statistic in the scores table and reads ranked pages from it. Each
 * row carries its period, so a new week needs no clean-up: reads skip rows of an older period, and
 * the player's next submission overwrites them. Every page comes from ReadAsync; the reads around
 * a player first work out an offset in ReadAroundAsync. Both rank by value descending, then time
 * achieved, then player id, and must go on agreeing, or the page would miss the player.
 */
using Checkers.Protocol;
using Dapper;

namespace Checkers.Backend;

/// <summary>Each player's best score for each statistic, ranked; of equal scores the earlier one stands higher.</summary>
internal sealed class Leaderboards(Database database, TimeProvider time)
{
    private const string AllTime = "HighScoreLeaderboard";
    private const string Weekly = "WeeklyLeaderboard";
    private const int MaxEntries = 100;

    /// <summary>
    /// These conditions are pasted into the SQL as text, so a query that uses them must supply the
    /// parameters they name. FriendsOnly adds the player, who is not on their own list of friends.
    /// </summary>
    private const string Everyone = "statistic = @statistic AND period = @period";
    private const string FriendsOnly =
        $"{Everyone} AND player_id IN (SELECT friend_id FROM friends WHERE friends.player_id = @playerId UNION SELECT @playerId)";

    public Task SubmitAsync(string playerId, List<Statistic> statistics)
    {
        Require.Number(statistics.Count, "number of statistics", 1, 10);
        // The whole list is converted before anything is written, so one bad value, or a name that
        // PeriodOf does not know, refuses the entire submission.
        var scores = statistics.ConvertAll(statistic =>
        {
            Require.That(statistic is not null, "A statistic is missing.");
            Require.Number(statistic.Value, "value", 0, int.MaxValue);
            return new { playerId, statistic.Name, statistic.Value, period = PeriodOf(statistic.Name), now = time.StoredNow() };
        });
        // Dapper runs the statement once for each score. A stored 500 gives way to 300 when the
        // week has turned, but within the same week 300 changes nothing. An equal score changes
        // nothing either, so the earlier time, and the rank it earns, is kept.
        return database.WriteAsync(sql => sql.ExecuteAsync(
            """
            INSERT INTO scores (player_id, statistic, period, value, achieved) VALUES (@playerId, @Name, @period, @Value, @now)
            ON CONFLICT (player_id, statistic) DO UPDATE SET period = @period, value = @Value, achieved = @now
            WHERE scores.period < @period OR scores.value < @Value
            """,
            scores));
    }

    public async Task<List<Statistic>> GetStatisticsAsync(string playerId)
    {
        var rows = await database.ReadAsync(sql => sql.QueryAsync<(string Name, long Period, long Value)>(
            "SELECT statistic, period, value FROM scores WHERE player_id = @playerId ORDER BY statistic", new { playerId }));
        // Last week's row stays in the table until it is overwritten, so it is filtered out here.
        // PeriodOf throws on unknown names, but SubmitAsync stores none.
        var current = rows.Where(row => row.Period == PeriodOf(row.Name));
        return [.. current.Select(row => new Statistic { Name = row.Name, Value = (int)row.Value })];
    }

    public Task<List<LeaderboardEntry>> GetTopAsync(string playerId, LeaderboardRequest request) =>
        ReadAsync(Everyone, playerId, request, first: 0);

    public Task<List<LeaderboardEntry>> GetAroundAsync(string playerId, LeaderboardRequest request) =>
        ReadAroundAsync(Everyone, playerId, request);

    public Task<List<LeaderboardEntry>> GetFriendsAroundAsync(string playerId, LeaderboardRequest request) =>
        ReadAroundAsync(FriendsOnly, playerId, request);

    /// <summary>Only scores of the present period count. Day 0 of the calendar is a Monday, so weeks turn on Mondays, UTC.</summary>
    private int PeriodOf(string statistic) => statistic switch
    {
        AllTime => 0,
        Weekly => DateOnly.FromDateTime(time.GetUtcNow().UtcDateTime).DayNumber / 7,
        _ => throw Require.NotFound($"The statistics are \"{AllTime}\" and \"{Weekly}\"."),
    };

    /// <summary>Centres the entries on the player as far as the board's ends allow; without a score one stands last.</summary>
    private async Task<List<LeaderboardEntry>> ReadAroundAsync(string board, string playerId, LeaderboardRequest request)
    {
        // Negating the value turns the board's mixed order into one ascending row comparison. The
        // join puts the player's own score beside every row; without a score it is null, and the
        // whole board counts as ahead.
        var (total, ahead) = await database.ReadAsync(sql => sql.QuerySingleAsync<(long, long)>(
            $"""
            SELECT COUNT(*), COUNT(*) FILTER (WHERE mine IS NULL OR (-value, achieved, player_id) < (-mine, since, @playerId))
            FROM scores
            LEFT JOIN (SELECT value AS mine, achieved AS since FROM scores WHERE {Everyone} AND player_id = @playerId) me ON TRUE
            WHERE {board}
            """,
            new { playerId, statistic = request.Statistic, period = PeriodOf(request.Statistic) }));
        // With 50 entries, 20 of them ahead, and a count of 11, the page starts at min(20 - 5, 50
        // - 11) = 15: five entries above the player and five below. With 2 ahead the result of -3
        // is raised to 0, and with 48 ahead it is held at 39.
        var first = Math.Max(0, Math.Min(ahead - request.Count / 2, total - request.Count));
        return await ReadAsync(board, playerId, request, (int)first);
    }

    private async Task<List<LeaderboardEntry>> ReadAsync(string board, string playerId, LeaderboardRequest request, int first)
    {
        Require.Number(request.Count, "count", 1, MaxEntries);
        // The page is cut before the join, so only its own players are looked up. It is sorted
        // again because a join need not keep the order of its input.
        var rows = await database.ReadAsync(sql => sql.QueryAsync<(long Value, string Id, string Name, string Avatar)>(
            $"""
            SELECT value, id, display_name, avatar_url
            FROM (SELECT * FROM scores WHERE {board} ORDER BY value DESC, achieved, player_id LIMIT @Count OFFSET @first) page
            JOIN players ON id = player_id
            ORDER BY value DESC, achieved, player_id
            """,
            new { playerId, statistic = request.Statistic, period = PeriodOf(request.Statistic), request.Count, first }));
        // Positions count from 0, so the leader has 0 and a page that starts at 15 begins with 15.
        return [.. rows.Select((row, i) => new LeaderboardEntry(first + i, (int)row.Value, new(row.Id, row.Name, row.Avatar)))];
    }
}
