/*
 * Wires the realtime services into an ASP.NET Core host in two steps: AddRealtime registers
 * SignalR, the limits and the shared singletons, and MapRealtime then exposes the relay and chat
 * hubs at their paths. What connections share lives in those singletons, because SignalR creates a
 * hub object for each call.
 */
using Checkers.Protocol;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;

namespace Checkers.Backend;

/// <summary>Adds the relay and the chat service to a host; a cluster registers its own rooms and chat network.</summary>
internal static class RealtimeServices
{
    public static IServiceCollection AddRealtime(this IServiceCollection services, IConfiguration configuration)
    {
        services.AddSignalR(hub =>
        {
            hub.KeepAliveInterval = Heartbeat.Interval;
            hub.ClientTimeoutInterval = Heartbeat.Timeout;
            hub.MaximumReceiveMessageSize = 32 * 1024;
        }).AddMessagePackProtocol();

        services.AddSingleton(configuration.Read<RealtimeLimits>("Realtime"));
        services.AddSingleton<AbuseLog>().AddSingleton<Conduct>().AddSingleton<TicketHolders>();
        // TryAdd leaves an earlier registration alone, so a host that registers its own seating,
        // attendance network, rooms or chat network before this call keeps it.
        services.TryAddSingleton<ISeating, Seating>();
        services.TryAddSingleton<IAttendanceNetwork, LocalAttendance>();
        services.AddSingleton(new Attendance<RelayNotice>(new SeatTaken())).AddSingleton(new Attendance<ChatNotice>(new ChatTaken()));
        services.AddSingleton<Switchboard>().TryAddSingleton<IRooms, LocalRooms>();
        // The factory hands out the same ChatExchange under both types; registering the class
        // twice would make two, each with its own state.
        services.AddSingleton<ChatExchange>().TryAddSingleton<IChatNetwork>(provider => provider.GetRequiredService<ChatExchange>());
        return services.AddSingleton<Presence>();
    }

    public static void MapRealtime(this IEndpointRouteBuilder routes)
    {
        routes.MapHub<RelayHub>(RelayRules.Path, WebSocketsOnly);
        routes.MapHub<ChatHub>(ChatRules.Path, WebSocketsOnly);
    }

    // One request carries the whole connection, so a load balancer needs no sticky sessions.
    private static void WebSocketsOnly(HttpConnectionDispatcherOptions options) => options.Transports = HttpTransportType.WebSockets;
}
