using System.Collections.Concurrent;
using System.Net.WebSockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Checkers.Bench;

/// <summary>The least that a relay could do: it copies each message from the socket in seat 2n to that in 2n + 1, and back.</summary>
internal sealed class BareForwarder : IStartupFilter
{
    private readonly ConcurrentDictionary<int, WebSocket> _seats = new();

    public Action<IApplicationBuilder> Configure(Action<IApplicationBuilder> next) => app =>
        next(app.Map("/bare", bare => bare.UseWebSockets().Run(Forward)));

    private async Task Forward(HttpContext context)
    {
        var seat = int.Parse(context.Request.Query["seat"]!);
        using var socket = _seats[seat] = await context.WebSockets.AcceptWebSocketAsync();
        var buffer = new byte[BareRooms.LegBytes].AsMemory();
        while (await socket.ReceiveAsync(buffer, default) is { MessageType: WebSocketMessageType.Binary } received)
            await _seats[seat ^ 1].SendAsync(buffer[..received.Count], WebSocketMessageType.Binary, received.EndOfMessage, default);
    }
}

/// <summary>Plain sockets to the <see cref="BareForwarder"/>.</summary>
internal sealed class BareRooms(Uri server) : IBenchRooms
{
    public const int LegBytes = 64;

    public async Task<Action<int>[]> Open(int room, Action<int> onArrived) =>
        [await Connect(2 * room, onArrived), await Connect(2 * room + 1, onArrived)];

    private async Task<Action<int>> Connect(int seat, Action<int> onArrived)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        await socket.ConnectAsync(new Uri($"ws://{server.Authority}/bare?seat={seat}"), default);
        _ = Listen(socket, onArrived);
        return leg =>
        {
            var message = new byte[LegBytes];
            BitConverter.TryWriteBytes(message, leg);
            _ = socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, default(CancellationToken));
        };
    }

    private static async Task Listen(WebSocket socket, Action<int> onArrived)
    {
        using (socket)
        {
            var message = new byte[LegBytes];
            while ((await socket.ReceiveAsync(message.AsMemory(), default)).Count > 0)
                onArrived(BitConverter.ToInt32(message));
        }
    }
}
