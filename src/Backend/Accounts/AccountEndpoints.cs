/*
 * Registers the account stores and binds each account operation to one of them. The handlers made
 * in MapAccounts capture the single instance of each store, so simultaneous requests share it.
 * Login has no authorization requirement but a rate limit, log-out works on the ticket itself, and
 * the rest go through MapForPlayer, whose handlers receive a player id beside the request.
 */
using Checkers.Protocol;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace Checkers.Backend;

/// <summary>Connects each account operation to the store that carries it out.</summary>
internal static class AccountEndpoints
{
    /// <summary>
    /// One instance of each store serves all requests at once, so a store added here must keep no
    /// state that belongs to a single request.
    /// </summary>
    public static IServiceCollection AddAccounts(this IServiceCollection services) => services
        .AddSingleton<Logins>()
        .AddSingleton<Tickets>()
        .AddSingleton<Players>()
        .AddSingleton<Wallets>()
        .AddSingleton<PlayerData>()
        .AddSingleton<Leaderboards>()
        .AddSingleton<Friends>()
        .AddAuthenticationCore(options => options.AddScheme<TicketAuthentication>(TicketAuthentication.Scheme, null))
        .AddAuthorization();

    /// <summary>
    /// AddAccounts must have run before the provider was built: GetRequiredService throws here, at
    /// mapping time, when a store is not registered.
    /// </summary>
    public static void MapAccounts(this IEndpointRouteBuilder routes)
    {
        var logins = routes.ServiceProvider.GetRequiredService<Logins>();
        routes.Map(Operations.Login, (_, request) => logins.LogInAsync(request)).RequireRateLimiting(RateLimits.Logins);

        var tickets = routes.ServiceProvider.GetRequiredService<Tickets>();
        var attendance = routes.ServiceProvider.GetRequiredService<IAttendanceNetwork>();
        routes.Map(Operations.LogOut, async (context, _) =>
        {
            // Null does not get this far: authorization needs an authenticated user, and
            // TicketAuthentication succeeds only when the header holds a ticket.
            var ticket = TicketAuthentication.TicketOf(context)!;
            // The ticket is deleted before its connections are ended, so a client that is cut off
            // cannot come back with it.
            await tickets.EndAsync(ticket);
            await attendance.EndTicket(Tickets.IdOf(ticket));
            return new Nothing();
        }).RequireAuthorization();

        var players = routes.ServiceProvider.GetRequiredService<Players>();
        // Reads the player named in the request, who may be someone else; the two setters below
        // change only the caller's own row.
        routes.MapForPlayer(Operations.GetAccount, (_, request) => players.GetAsync(request.PlayerId));
        routes.MapForPlayer(Operations.SetDisplayName, (player, request) => players.SetDisplayNameAsync(player, request.DisplayName));
        routes.MapForPlayer(Operations.SetAvatar, (player, request) => players.SetAvatarAsync(player, request.AvatarUrl));

        var data = routes.ServiceProvider.GetRequiredService<PlayerData>();
        routes.MapForPlayer(Operations.WriteData, data.WriteAsync);
        routes.MapForPlayer(Operations.ReadData, data.ReadAsync);

        var wallets = routes.ServiceProvider.GetRequiredService<Wallets>();
        routes.MapForPlayer(Operations.AddCurrency, wallets.AddAsync);
        routes.MapForPlayer(Operations.SubtractCurrency, wallets.SubtractAsync);

        var boards = routes.ServiceProvider.GetRequiredService<Leaderboards>();
        routes.MapForPlayer(Operations.SubmitStatistics, (player, request) => boards.SubmitAsync(player, request.Statistics));
        routes.MapForPlayer(Operations.GetStatistics, (player, _) => boards.GetStatisticsAsync(player));
        routes.MapForPlayer(Operations.GetTopPlayers, boards.GetTopAsync);
        routes.MapForPlayer(Operations.GetPlayersAround, boards.GetAroundAsync);
        routes.MapForPlayer(Operations.GetFriendsAround, boards.GetFriendsAroundAsync);

        var friends = routes.ServiceProvider.GetRequiredService<Friends>();
        routes.MapForPlayer(Operations.GetFriends, (player, _) => friends.GetAsync(player));
        // The caller goes first and the other player second. Both are strings, so a swap would
        // compile and edit the wrong player's list.
        routes.MapForPlayer(Operations.AddFriend, (player, request) => friends.AddAsync(player, request.PlayerId));
        routes.MapForPlayer(Operations.RemoveFriend, (player, request) => friends.RemoveAsync(player, request.PlayerId));
        routes.MapForPlayer(Operations.RequestFriend, (player, request) => friends.RequestAsync(player, request.PlayerId));
        routes.MapForPlayer(Operations.AcceptFriend, (player, request) => friends.AcceptAsync(player, request.PlayerId));
    }
}
