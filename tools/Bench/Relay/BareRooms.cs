/*
 * Opens two sockets per room to the server's bare path and passes numbered legs over them. Each
 * connection starts its own Listen loop, which reports arriving leg numbers to the shared
 * callback, and yields a delegate that sends one leg.
 */
using System.Net.WebSockets;

namespace Checkers.Bench;

/// <summary>Plain sockets to the <see cref="BareForwarder"/>.</summary>
internal sealed class BareRooms(Uri server) : IBenchRooms
{
    public const int LegBytes = 16;

    public static byte[] Leg(int number) => [.. BitConverter.GetBytes(number), .. new byte[LegBytes - sizeof(int)]];

    /// <summary>
    /// Seat numbers stay unique across rooms: room 3 takes seats 6 and 7.
    /// </summary>
    public async Task<Action<int>[]> Open(int room, Action<int> onArrived) =>
        [await Connect(2 * room, onArrived), await Connect(2 * room + 1, onArrived)];

    private async Task<Action<int>> Connect(int seat, Action<int> onArrived)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        await socket.ConnectAsync(new Uri($"ws://{server.Authority}/bare?seat={seat}"), default);
        _ = Listen(socket, onArrived);
        return leg => socket.SendAsync(Leg(leg), WebSocketMessageType.Binary, endOfMessage: true, CancellationToken.None);
    }

    private static async Task Listen(WebSocket socket, Action<int> onArrived)
    {
        using (socket)
        {
            var message = new byte[LegBytes];
            // A count of zero, as on a close, ends the loop and disposes the socket.
            while ((await socket.ReceiveAsync(message.AsMemory(), default)).Count > 0)
                onArrived(BitConverter.ToInt32(message));
        }
    }
}
