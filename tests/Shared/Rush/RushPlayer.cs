using System.Diagnostics;
using System.Threading.Channels;
using Checkers.Clients;
using Checkers.Protocol;
using Microsoft.AspNetCore.SignalR.Client;

namespace Checkers.Tests;

/// <summary>A bare player of the relay, which asks for a random game and then calls its opponent with numbered calls.</summary>
public sealed class RushPlayer : IAsyncDisposable
{
    public const string Mode = "OnlineRandom";
    private const string ModeKey = "GameMode";

    private static readonly PlayerCard Card = new("Player", new() { ["card"] = new byte[200] });

    private readonly HubConnection _hub;
    private readonly Channel<ResultCode> _answers = Channel.CreateUnbounded<ResultCode>();
    private readonly TaskCompletionSource _paired = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly HashSet<int> _heard = [];
    private readonly List<int> _sent = [];
    private int _present;

    private RushPlayer(int server, HubConnection hub)
    {
        (Server, _hub) = (server, hub);
        hub.On<ResultCode>(nameof(IListener<>.Answer), result => _answers.Writer.TryWrite(result));
        hub.On<Envelope<RelayNotice>>(nameof(IListener<>.Notify), notice => Hear(notice.Content));
        hub.Closed += _ => Task.FromResult(_answers.Writer.TryComplete());
    }

    public int Server { get; }

    /// <summary>The name of the room that the player entered last, or null.</summary>
    public string? Room { get; private set; }

    public int RoomsEntered { get; private set; }

    /// <summary>How long the random join took to be answered, or null if it was refused.</summary>
    public TimeSpan? Answered { get; private set; }

    /// <summary>Whether the room held two players once this one was in it.</summary>
    public bool IsPaired => _paired.Task.IsCompleted;

    /// <summary>The numbers of the calls that the relay accepted from this player.</summary>
    public IReadOnlyList<int> Sent => _sent;

    public int Refused { get; private set; }

    public bool HasHeard(int call)
    {
        lock (_heard)
            return _heard.Contains(call);
    }

    /// <summary>Logs in a new account through <paramref name="server"/>, and connects it to the relay there.</summary>
    public static async Task<RushPlayer> ConnectAsync(Uri server, int serverNumber, string secret)
    {
        var ticket = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        var link = new ServerLink(server, answer => answer()) { Time = TimeProvider.System };
        new BackendClient(link).Login(
            secret, createAccount: true, login => ticket.SetResult(login.Ticket), error => ticket.SetException(new IOException($"{error}")));

        var player = new RushPlayer(serverNumber, HubConnections.Create(new Uri(server, RelayRules.Path), await ticket.Task));
        await player._hub.StartAsync();
        if (await player.Ask(new RelayHello("1")) != ResultCode.Ok)
            throw new IOException("The relay refused a player.");
        return player;
    }

    /// <summary>Asks for a random game as the game does, and waits until an opponent is there too.</summary>
    /// <param name="seek">Only rooms of this mode are joined; by default any.</param>
    /// <param name="offer">The mode of the room that is created when there is none to join.</param>
    public async Task MatchAsync(string roomName, TimeSpan patience, string? seek = null, string offer = Mode)
    {
        var options = new RoomOptions { Properties = new() { [ModeKey] = offer }, ListedProperties = [ModeKey] };
        var filter = seek is null ? RoomFilter.Any : new RoomFilter(new() { [ModeKey] = seek });
        var asked = Stopwatch.GetTimestamp();
        var result = await Ask(new JoinRandomRoom(Card, filter, new CreateRoom(roomName, Card, options)));
        if (result != ResultCode.Ok)
            return;

        Answered = Stopwatch.GetElapsedTime(asked);
        try
        {
            await _paired.Task.WaitAsync(patience);
        }
        catch (TimeoutException)
        {
        }
    }

    /// <summary>Sends numbered calls to the others, <paramref name="pause"/> apart, as a game does: without waiting for the answers.</summary>
    public async Task CallAsync(int count, TimeSpan pause)
    {
        var sent = 0;
        try
        {
            for (; sent < count; sent++)
            {
                if (pause > TimeSpan.Zero)
                    await Task.Delay(pause);
                await _hub.SendAsync(nameof(IService<>.Handle), new Envelope<RelayRequest>(new SendCall("MovePawnPUN", BitConverter.GetBytes(sent))));
            }
        }
        catch (InvalidOperationException)
        {
        }

        // The answers come in the order of the requests.
        for (var call = 0; call < count; call++)
        {
            if (call < sent && await Answer() == ResultCode.Ok)
                _sent.Add(call);
            else
                Refused++;
        }
    }

    /// <summary>Returns once everything that the relay had sent to this player before has arrived.</summary>
    public async Task CatchUpAsync()
    {
        try
        {
            await _hub.SendAsync(nameof(IService<>.Ping));
            await _answers.Reader.ReadAsync();
        }
        catch (Exception failure) when (failure is InvalidOperationException or ChannelClosedException)
        {
        }
    }

    /// <summary>Gives the seat up for good, as a player who quits does, so that the room need keep nothing once she has gone.</summary>
    public async Task LeaveAsync()
    {
        if (Room is not null)
            await Ask(new LeaveRoom(KeepSeat: false));
    }

    public ValueTask DisposeAsync() => _hub.DisposeAsync();

    private async Task<ResultCode> Ask(RelayRequest request)
    {
        try
        {
            await _hub.SendAsync(nameof(IService<>.Handle), new Envelope<RelayRequest>(request));
        }
        catch (InvalidOperationException)
        {
            return ResultCode.NotConnected;
        }

        return await Answer();
    }

    private async Task<ResultCode> Answer()
    {
        try
        {
            return await _answers.Reader.ReadAsync();
        }
        catch (ChannelClosedException)
        {
            return ResultCode.NotConnected;
        }
    }

    private void Hear(RelayNotice notice)
    {
        switch (notice)
        {
            case RoomEntered entered:
                (Room, _present) = (entered.Name, entered.Players.Count(player => !player.IsInactive));
                RoomsEntered++;
                break;
            case PlayerEntered:
                _present++;
                break;
            case PlayerLeft:
                _present--;
                break;
            case CallSent call:
                lock (_heard)
                    _heard.Add(BitConverter.ToInt32(call.Arguments));
                break;
        }

        if (_present >= 2)
            _paired.TrySetResult();
    }
}
