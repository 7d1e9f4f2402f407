using System.Diagnostics;
using System.Numerics;
using System.Text;
using Checkers.Protocol;
using Microsoft.AspNetCore.SignalR.Client;

namespace Checkers.Bench;

/// <summary>A game in a private room while a stranger floods it with calls, then one pile-up of rooms after another.</summary>
internal static class HostileBench
{
    private const int Accounts = 20;
    private const int ConnectionsEach = 250;

    // The victim is watched for this many seconds of the game's time, all within the first turn, so that each run shows the
    // same part of the match however quickly its frames run; the flood goes on for its whole time all the same.
    private const double WatchedSeconds = 50;

    private static readonly TimeSpan FloodTime = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan SeatLifetime = TimeSpan.FromSeconds(1);

    // A remote call of the game's with a short text, as it would come from another device, an event as large as the relay lets
    // through, and a snapshot of the game of the same size.
    private static readonly SendCall Call = new("DisplayText", [0x91, 0xA2, (byte)'h', (byte)'i']);
    private static readonly RaiseEvent Event = new(1, new byte[RelayRules.MaxPayloadBytes], ToSelf: false, Cached: true);
    private static readonly SendCall Snapshot = new("SetPawnPosition", LargeSnapshot());
    private static readonly RelayRequest[] Flooding = [Call, Event, Snapshot];

    public static async Task<object> Run(string[] args)
    {
        if (args is [HostileServer.Command, var folder])
            return await HostileServer.Serve(folder);

        using var server = new HostileServer();
        using var victim = new BenchPlayer(new Vector2(540, 960), Clocks.Wall, server.Address);
        victim.SignUp();
        victim.Press("PlayOnlinePrivate", "OnCreatePrivateRooom");
        victim.WaitUntil(sees => sees.Window == "PrivateGameWindow");
        // The window that shows the code lies over the menu's coins, and its texts come after theirs.
        var code = victim.Sees.Texts.Last(text => text.Length == 4 && text.All(char.IsAsciiDigit));
        var before = server.Measure();

        var mallory = new Hostile(server.Address, "secret of Mallory");
        using var stop = new CancellationTokenSource();
        var flood = Task.Run(() => Flood(mallory, code, stop.Token));

        // The first seconds bring the match scene in, which has nothing to do with the flood.
        victim.Wait(3);
        FrameCost? slowest = null;
        Action<FrameCost> watch = frame => slowest = frame.Total > (slowest?.Total ?? TimeSpan.Zero) ? frame : slowest;
        var start = Stopwatch.GetTimestamp();
        victim.FrameDrawn += watch;
        victim.Wait(WatchedSeconds);
        victim.FrameDrawn -= watch;
        while (Stopwatch.GetElapsedTime(start) < FloodTime)
            victim.Wait(0.1);
        await stop.CancelAsync();
        var (sent, reconnects) = await flood;
        var afterFlood = server.Measure();

        var rooms = await PileUp(server.Address);
        await Task.Delay(SeatLifetime * 3);
        var after = server.Measure();
        Console.Error.WriteLine(
            $"flood: {sent} requests over {reconnects} connections; piled up: {rooms} rooms; " +
            $"heap MB {before.Heap} -> {afterFlood.Heap} -> {after.Heap}; RSS MB {before.Rss} -> {afterFlood.Rss} -> {after.Rss}; " +
            $"slowest frame {slowest}");
        var slowestTime = Math.Round(slowest?.Total.TotalMilliseconds ?? 0, 1);
        return new { victim_frame_ms_max = slowestTime, rss_mb_after = after.Rss, heap_mb_after = after.Heap };
    }

    /// <summary>Sends without waiting for answers, and comes back into the room each time the relay hangs up.</summary>
    private static async Task<(long Sent, int Connections)> Flood(Hostile mallory, string code, CancellationToken stop)
    {
        var (sent, connections) = (0L, 0);
        while (!stop.IsCancellationRequested)
        {
            var (hub, answers) = await mallory.Connect();
            connections++;
            var entered = await Hostile.Ask(hub, answers, connections == 1 ? new JoinRoom(code, Hostile.Card) : new RejoinRoom(code, Hostile.Card));
            try
            {
                while (entered == ResultCode.Ok && !stop.IsCancellationRequested)
                {
                    await hub.SendAsync(nameof(IService<>.Handle), new Envelope<RelayRequest>(Flooding[sent % Flooding.Length]), stop);
                    sent++;
                }
            }
            catch (Exception failure) when (failure is InvalidOperationException or OperationCanceledException)
            {
                // Hung up on, or the flood is over.
            }

            await hub.DisposeAsync();
        }

        return (sent, connections);
    }

    /// <summary>
    /// The arguments of a call that hands over a possible game, the one at its start, padded with white space to the largest
    /// payload: a device reads all of it before it can tell that the game is not ahead of its own.
    /// </summary>
    private static byte[] LargeSnapshot()
    {
        var start = GamePlayState.Of(Position.initial) with { gameNumber = 1, isPlayer1Turn = true };
        var json = JSONHelper.SerializeJSON(start);
        const int headers = 3;
        var text = Encoding.UTF8.GetBytes(json.Insert(1, new string(' ', RelayRules.MaxPayloadBytes - headers - json.Length)));
        return [0xDA, (byte)(text.Length >> 8), (byte)text.Length, .. text];
    }

    /// <summary>Each account opens connection after connection, and creates a room through each.</summary>
    private static async Task<int> PileUp(Uri server)
    {
        var created = 0;
        await Parallel.ForAsync(0, Accounts, async (account, _) =>
        {
            var player = new Hostile(server, $"secret of pile {account}");
            HubConnection? previous = null;
            for (var connection = 0; connection < ConnectionsEach; connection++)
            {
                var (hub, answers) = await player.Connect();
                var create = new CreateRoom($"pile {account} {connection}", Hostile.Card, new() { SeatLifetime = SeatLifetime });
                if (await Hostile.Ask(hub, answers, create) == ResultCode.Ok)
                    Interlocked.Increment(ref created);
                if (previous is not null)
                    await previous.DisposeAsync();
                previous = hub;
            }

            await previous!.DisposeAsync();
        });
        return created;
    }
}
