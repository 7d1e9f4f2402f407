using System.Collections.Concurrent;
using System.Threading.Channels;
using Checkers.Clients;
using Checkers.Protocol;
using Microsoft.AspNetCore.SignalR.Client;

namespace Checkers.Tests;

/// <summary>Players who each hold a hidden room of a given name, through a bare relay connection that stays open.</summary>
public sealed class Crowd : IAsyncDisposable
{
    /// <summary>Fails at once, naming what went wrong; this runs in tests and in the benchmarks alike.</summary>
    private static void Expect(bool condition, string failure)
    {
        if (!condition)
            throw new InvalidOperationException(failure);
    }

    private const int AtOnce = 32;

    private readonly Dictionary<string, Holder> _holders = [];

    private Crowd()
    {
    }

    /// <summary>Logs in a player for each name, who creates the room of that name and stays in it.</summary>
    public static async Task<Crowd> HoldAsync(Uri server, IEnumerable<string> rooms, string gameVersion = "1")
    {
        var crowd = new Crowd();
        try
        {
            await Parallel.ForEachAsync(rooms, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, async (room, _) =>
            {
                var holder = await Holder.ConnectAsync(server, $"secret of the holder of {room}", gameVersion);
                var created = await holder.AskAsync(new CreateRoom(room, new("Holder", []), new() { IsVisible = false }));
                Expect(created == ResultCode.Ok, $"The room {room} could not be held: {created}.");
                lock (crowd._holders)
                    crowd._holders.Add(room, holder);
            });
            return crowd;
        }
        catch
        {
            await crowd.DisposeAsync();
            throw;
        }
    }

    /// <summary>The holder of the room leaves it for good, which closes it.</summary>
    public async Task CloseAsync(string room) => Expect(await _holders[room].AskAsync(new LeaveRoom(KeepSeat: false)) == ResultCode.Ok, $"The room {room} could not be closed.");

    public async ValueTask DisposeAsync()
    {
        foreach (var holder in _holders.Values)
            await holder.Hub.DisposeAsync();
    }

    /// <summary>One player's connection, with the answers that come back through it in order, and the notices.</summary>
    public sealed record Holder(HubConnection Hub, ChannelReader<ResultCode> Answers, ConcurrentQueue<RelayNotice> Notices)
    {
        public static async Task<Holder> ConnectAsync(Uri server, string secret, string gameVersion)
        {
            var login = new TaskCompletionSource<LoginResult>(TaskCreationOptions.RunContinuationsAsynchronously);
            new BackendClient(new ServerLink(server, answer => answer()) { Time = TimeProvider.System })
                .Login(secret, createAccount: true, login.SetResult, error => login.SetException(new IOException($"{error}")));
            var ticket = (await login.Task.WaitAsync(ChildProcess.Patience, TimeProvider.System)).Ticket;
            var hub = HubConnections.Create(new Uri(server, RelayRules.Path), ticket);
            var (answers, notices) = (Channel.CreateUnbounded<ResultCode>(), new ConcurrentQueue<RelayNotice>());
            hub.On<ResultCode>(nameof(IListener<>.Answer), result => answers.Writer.TryWrite(result));
            hub.On<Envelope<RelayNotice>>(nameof(IListener<>.Notify), notice => notices.Enqueue(notice.Content));
            hub.Closed += _ => Task.FromResult(answers.Writer.TryComplete());
            await hub.StartAsync();
            var holder = new Holder(hub, answers.Reader, notices);
            Expect(await holder.AskAsync(new RelayHello(gameVersion)) == ResultCode.Ok, "The relay did not greet the holder.");
            return holder;
        }

        public async Task<ResultCode> AskAsync(RelayRequest request)
        {
            await Hub.InvokeAsync(nameof(IService<>.Handle), new Envelope<RelayRequest>(request));
            return await Answers.ReadAsync().AsTask().WaitAsync(ChildProcess.Patience, TimeProvider.System);
        }
    }
}
