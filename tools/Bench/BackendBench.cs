/*
 * Fills a fresh database behind a loopback server with players, then times two kinds of request
 * made through the real client. Run starts the server, populates it, warms it up with logins whose
 * rate is dropped, and returns the two figures as an anonymous object. Logins are measured first,
 * with all devices at once; the board requests follow from one device alone. AskAsync turns the
 * client's callbacks into tasks, so a failed request ends the run with an exception.
 */
using System.Diagnostics;
using Checkers.Backend;
using Checkers.Clients;
using Checkers.Protocol;
using Dapper;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;

namespace Checkers.Bench;

/// <summary>Logins a second and the time of a top-100 request, through the real client and server, among a million players.</summary>
internal static class BackendBench
{
    private const int Players = 1_000_000;
    private const int Devices = 16;
    private const int WarmUpLogins = 5_000;
    private const int Logins = 20_000;
    private const int BoardRequests = 501;
    private const string Board = "HighScoreLeaderboard";

    public static async Task<object> Run(string[] args)
    {
        var folder = Directory.CreateTempSubdirectory("checkers-bench-");
        try
        {
            var starting = Stopwatch.StartNew();
            await using var server = await LoopbackServer.StartAsync(folder.FullName, TimeProvider.System);
            Console.WriteLine($"The server started in {starting.ElapsedMilliseconds} ms. Adding {Players:N0} players.");
            await PopulateAsync(server.Services.GetRequiredService<Database>());

            var devices = Enumerable.Range(0, Devices)
                .Select(_ => new BackendClient(new ServerLink(server.Address, run => run()) { Time = TimeProvider.System }))
                .ToArray();
            await LoginsPerSecondAsync(devices, WarmUpLogins);
            return new
            {
                logins_per_s = Math.Round(await LoginsPerSecondAsync(devices, Logins)),
                top100_ms_median = Math.Round(await MedianBoardMillisecondsAsync(devices[0]), 2),
            };
        }
        finally
        {
            // The server is disposed on leaving the try block, so it has stopped before its folder
            // is deleted, also after a failure.
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Gives every player a score and some data, so that a login has something to fetch.</summary>
    private static Task PopulateAsync(Database database) => database.WriteAsync(sql =>
    {
        ((SqliteConnection)sql).CreateFunction("custom_id_hash", (int player) => Secrets.HashCustomId("", CustomId(player)));
        // The hash function is registered on this very connection, since SQLite knows it only
        // there. The numbers run from 0 to 999,999, and the cross join gives each player two data
        // rows. Taking the remainder before abs keeps scores within 0 to 4999 and spares abs the
        // smallest integer, on which it fails.
        return sql.ExecuteAsync(
            $"""
            PRAGMA cache_size = -500000;
            WITH RECURSIVE numbers (n) AS (SELECT 0 UNION ALL SELECT n + 1 FROM numbers WHERE n + 1 < {Players})
            INSERT INTO players (id, custom_id_hash, display_name, avatar_url, coins, created)
            SELECT hex(randomblob(8)) AS id, custom_id_hash(n), 'Player ' || n, n % 12, 1000, n FROM numbers ORDER BY id;
            INSERT INTO scores SELECT id, '{Board}', 0, abs(random() % 5000), created FROM players;
            INSERT INTO player_data SELECT id, column1, '100', 1, created FROM players CROSS JOIN (VALUES ('gamesWon'), ('playerXP'));
            PRAGMA cache_size = -2000;
            """);
    });

    /// <summary>About one login in ten creates an account.</summary>
    private static async Task<double> LoginsPerSecondAsync(BackendClient[] devices, int count)
    {
        var watch = Stopwatch.StartNew();
        await Task.WhenAll(devices.Select(async device =>
        {
            // Players / 9 * 10 is 1,111,110 in whole numbers, so 111,110 of the possible ids lie
            // beyond the stored ones. The division rounds down too: 5,000 logins over 16 devices
            // make 312 each, 20,000 make exactly 1,250.
            for (var i = 0; i < count / devices.Length; i++)
                await AskAsync<LoginResult>((ok, fail) => device.Login(CustomId(Random.Shared.Next(Players / 9 * 10)), true, ok, fail));
        }));
        return count / watch.Elapsed.TotalSeconds;
    }

    private static async Task<double> MedianBoardMillisecondsAsync(BackendClient device)
    {
        List<double> times = [];
        while (times.Count < BoardRequests)
        {
            var watch = Stopwatch.StartNew();
            await AskAsync<List<LeaderboardEntry>>((ok, fail) => device.GetTopPlayers(Board, 100, ok, fail));
            times.Add(watch.Elapsed.TotalMilliseconds);
        }

        // With 501 times, index 250 has as many before it as after.
        return times.Order().ElementAt(BoardRequests / 2);
    }

    /// <summary>
    /// Stored hashes and logins must share this format, or logins would miss the populated players.
    /// </summary>
    private static string CustomId(int player) => $"device-{player}";

    private static Task<T> AskAsync<T>(Action<Action<T>, Action<BackendError>> request)
    {
        var answer = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        request(answer.SetResult, error => answer.SetException(new InvalidOperationException(error.Message)));
        return answer.Task;
    }
}
