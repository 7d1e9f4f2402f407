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
