using Checkers.Clients;

namespace Checkers.Bench;

/// <summary>The game's own relay clients, on two accounts. With no frames to wait for, their answers run where they arrive.</summary>
internal sealed class RelayRooms(Uri server) : IBenchRooms
{
    private const string Move = "Move";

    private readonly Task<string> _hostTicket = LogIn(server, "the host of every room");
    private readonly Task<string> _guestTicket = LogIn(server, "the guest of every room");

    public async Task<Action<int>[]> Open(int room, Action<int> onArrived) =>
    [
        await Seat(await _hostTicket, relay => relay.CreateRoom($"{room}", new()), onArrived),
        await Seat(await _guestTicket, relay => relay.JoinRoom($"{room}"), onArrived),
    ];

    private static Task<string> LogIn(Uri server, string secret)
    {
        var ticket = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        new BackendClient(new ServerLink(server, answer => answer())).Login(
            secret, createAccount: true, login => ticket.SetResult(login.Ticket), error => ticket.SetException(new IOException($"{error}")));
        return ticket.Task;
    }

    private async Task<Action<int>> Seat(string ticket, Action<RelayClient> enter, Action<int> onArrived)
    {
        var seated = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var relay = new RelayClient(new ServerLink(server, answer => answer()) { Ticket = ticket }, TimeProvider.System);
        relay.Calls.Add(Move, (string piece, int leg, int to, bool isJump, string? captured) => onArrived(leg));
        relay.BecameReady += () => enter(relay);
        relay.RoomJoined += seated.SetResult;
        relay.Disconnected += cause => seated.TrySetException(new IOException($"Disconnected: {cause}."));
        relay.Connect("1");
        await seated.Task;
        return leg => relay.CallOthers(Move, "BL9", leg, 44, true, "WH12");
    }
}
