/*
 * Drives the relay over raw WebSockets, using SignalR's MessagePack protocol directly instead of
 * its client. Open logs in two players and seats them through Seat, which connects, shakes hands,
 * starts the Listen loop, and then asks for the room. Listen cuts the byte stream into messages
 * and passes notices back to Seat's handler, which reports legs and completes the seating. The
 * object is also the binder that tells the parser which argument types to expect.
 */
using System.Buffers;
using System.Net.WebSockets;
using Checkers.Clients;
using Checkers.Protocol;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;

namespace Checkers.Bench;

/// <summary>Plain sockets that speak the relay's protocol, so that the two runs differ in their server and not in their clients.</summary>
internal sealed class RelayRooms(Uri server) : IBenchRooms, IInvocationBinder
{
    private static readonly MessagePackHubProtocol Protocol = new();
    private static readonly PlayerCard Card = new("Player", new() { ["card"] = new byte[200] });

    // Two players of its own for each room, since the relay gives each player one connection and one allowance.
    public async Task<Action<int>[]> Open(int room, Action<int> onArrived) =>
    [
        await Seat(await LogIn(server, $"the host of room {room}"), new CreateRoom($"{room}", Card, new()), onArrived),
        await Seat(await LogIn(server, $"the guest of room {room}"), new JoinRoom($"{room}", Card), onArrived),
    ];

    /// <summary>
    /// The parser needs the argument type before it can read an invocation: Notify carries an
    /// envelope, and other methods are read as a result code, which Listen then passes over.
    /// </summary>
    public IReadOnlyList<Type> GetParameterTypes(string methodName) =>
        [methodName == nameof(IListener<>.Notify) ? typeof(Envelope<RelayNotice>) : typeof(ResultCode)];

    /// <summary>
    /// Not needed here: Send gives its invocations no id, so the server has no completion to return
    /// for them.
    /// </summary>
    public Type GetReturnType(string invocationId) => throw new NotSupportedException();

    public Type GetStreamItemType(string streamId) => throw new NotSupportedException();

    /// <summary>
    /// Turns the login's two callbacks into one task: the ticket completes it, and an error makes
    /// it fail with an IOException.
    /// </summary>
    private static Task<string> LogIn(Uri server, string secret)
    {
        var ticket = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        new BackendClient(new ServerLink(server, answer => answer()) { Time = TimeProvider.System }).Login(
            secret,
            createAccount: true,
            login => ticket.SetResult(login.Ticket),
            error => ticket.SetException(new IOException($"{error}")));
        return ticket.Task;
    }

    private static Task Send(WebSocket socket, RelayRequest request) => Send(
        socket, Protocol.GetMessageBytes(new InvocationMessage(nameof(IService<>.Handle), [new Envelope<RelayRequest>(request)])));

    private static Task Send(WebSocket socket, ReadOnlyMemory<byte> bytes) =>
        socket.SendAsync(bytes, WebSocketMessageType.Binary, endOfMessage: true, default).AsTask();

    private async Task<Action<int>> Seat(string ticket, SeatRequest seat, Action<int> onArrived)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        socket.Options.SetRequestHeader("Authorization", $"Bearer {ticket}");
        await socket.ConnectAsync(new Uri($"ws://{server.Authority}/{RelayRules.Path}"), default);

        // SignalR requires the handshake before any other message. The reply is read into spare
        // memory and dropped, so that Listen starts at the first protocol message.
        var handshake = new ArrayBufferWriter<byte>();
        HandshakeProtocol.WriteRequestMessage(new(Protocol.Name, Protocol.Version), handshake);
        await Send(socket, handshake.WrittenMemory);
        await socket.ReceiveAsync(handshake.GetMemory(), default);

        var seated = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Listening starts before the seat is requested, so that the RoomEntered notice finds its
        // handler in place. Awaiting it in Seat also means the host is in the room before the
        // guest tries to join.
        _ = Listen(socket, notice =>
        {
            if (notice is CallSent call)
                onArrived(BitConverter.ToInt32(call.Arguments));
            else if (notice is RoomEntered)
                seated.SetResult();
        });
        await Send(socket, new RelayHello("1"));
        await Send(socket, seat);
        await seated.Task.WaitAsync(Heartbeat.Timeout);
        return leg => Send(socket, new SendCall("MovePawnPUN", BareRooms.Leg(leg)));
    }

    private async Task Listen(WebSocket socket, Action<RelayNotice> onNotice)
    {
        using (socket)
        {
            var (buffer, kept) = (new byte[2048], 0);
            // A receive can end in the middle of a message, so new bytes go after the kept ones:
            // with 30 kept and 50 received, 80 are parsed. A message has to fit in the buffer
            // whole.
            while ((await socket.ReceiveAsync(buffer.AsMemory(kept), default)).Count is > 0 and var count)
            {
                var unread = new ReadOnlySequence<byte>(buffer, 0, kept + count);
                while (Protocol.TryParseMessage(ref unread, this, out var message))
                {
                    if (message is InvocationMessage { Arguments: [Envelope<RelayNotice> notice] })
                        onNotice(notice.Content);
                    else if (message is PingMessage)
                        await Send(socket, Protocol.GetMessageBytes(message));
                }

                // Moves the unparsed tail to the front, where the next receive continues it.
                unread.CopyTo(buffer);
                kept = (int)unread.Length;
            }
        }
    }
}
