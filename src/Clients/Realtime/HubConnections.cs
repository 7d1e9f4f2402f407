/*
 * Builds a SignalR connection whose socket is opened by OpenAsync, so that the ticket travels as a
 * bearer header and a 401 in the handshake surfaces as its own exception type. Nothing is sent
 * until the caller starts the connection, which leaves it time to register handlers.
 */
using System.Net;
using System.Net.WebSockets;
using Checkers.Protocol;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Checkers.Clients;

/// <summary>Sets up a connection to one of the server's hubs: a single WebSocket that presents the login ticket.</summary>
public static class HubConnections
{
    /// <summary>Starting the result throws <see cref="UnauthorizedAccessException"/> if the server refuses the ticket.</summary>
    public static HubConnection Create(Uri hub, string? ticket) => new HubConnectionBuilder()
        .WithUrl(hub, HttpTransportType.WebSockets, options =>
        {
            // Otherwise SignalR would first negotiate over plain HTTP, a request that does not
            // pass through the socket factory and so would carry no ticket.
            options.SkipNegotiation = true;
            options.WebSocketFactory = (context, cancellation) => OpenAsync(context.Uri, ticket, cancellation);
        })
        .WithKeepAliveInterval(Heartbeat.Interval)
        .WithServerTimeout(Heartbeat.Timeout)
        .AddMessagePackProtocol()
        .Build();

    private static async ValueTask<WebSocket> OpenAsync(Uri address, string? ticket, CancellationToken cancellation)
    {
        // Without these details the socket does not record the HTTP status, and the filter below
        // could not recognise a 401.
        var socket = new ClientWebSocket { Options = { CollectHttpResponseDetails = true } };
        socket.Options.SetRequestHeader("Authorization", $"Bearer {ticket}");
        if (address.IsLoopback)
            socket.Options.Proxy = null;

        try
        {
            await socket.ConnectAsync(address, cancellation);
            return socket;
        }
        catch (WebSocketException) when (socket.HttpStatusCode == HttpStatusCode.Unauthorized)
        {
            throw new UnauthorizedAccessException();
        }
    }
}
