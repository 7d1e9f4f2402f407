using System.Security.Claims;
using Microsoft.AspNetCore.Authentication;
using Microsoft.AspNetCore.Http;

namespace Checkers.Backend;

/// <summary>Turns the bearer ticket of a request or a hub connection into a user whose name identifier is the player id.</summary>
internal sealed class TicketAuthentication(Tickets tickets, AbuseLog abuse) : IAuthenticationHandler
{
    public const string Scheme = "Ticket";

    /// <summary>The claim that holds the id of the ticket, by which its connections are ended with it.</summary>
    public const string TicketClaim = "ticket";
    private const string Prefix = "Bearer ";

    /// <summary>The ticket of a request that carries one; only the log-out needs it.</summary>
    public static string? TicketOf(HttpContext context) =>
        context.Request.Headers.Authorization.ToString() is var header && header.StartsWith(Prefix, StringComparison.OrdinalIgnoreCase)
            ? header[Prefix.Length..]
            : null;

    private HttpContext _context = null!;

    public Task InitializeAsync(AuthenticationScheme scheme, HttpContext context)
    {
        _context = context;
        return Task.CompletedTask;
    }

    // Only the header is read: a ticket in the query string would end up in the logs of every proxy.
    public async Task<AuthenticateResult> AuthenticateAsync()
    {
        if (TicketOf(_context) is not { } ticket)
            return AuthenticateResult.NoResult();
        if (await tickets.FindPlayerAsync(ticket) is not { } playerId)
            return AuthenticateResult.Fail("The ticket is unknown or has expired.");

        Claim[] claims = [new(ClaimTypes.NameIdentifier, playerId), new(TicketClaim, Tickets.IdOf(ticket))];
        var identity = new ClaimsIdentity(claims, Scheme);
        return AuthenticateResult.Success(new AuthenticationTicket(new ClaimsPrincipal(identity), Scheme));
    }

    public Task ChallengeAsync(AuthenticationProperties? properties)
    {
        var address = Visitor.Normalise(_context.Connection.RemoteIpAddress);
        abuse.Warn($"{Visitor.SubscriberOf(address)}", "Refused a request to {Path} from {Address}, which has no valid ticket.",
            _context.Request.Path.Value, address);
        _context.Response.Headers.WWWAuthenticate = Prefix.Trim();
        return _context.RefuseAsync(StatusCodes.Status401Unauthorized, "This request needs a valid ticket. Log in first.");
    }

    public Task ForbidAsync(AuthenticationProperties? properties) =>
        _context.RefuseAsync(StatusCodes.Status403Forbidden, "This player may not do that.");
}
