/*
 * Turns an operation into a POST endpoint that speaks JSON both ways. Map reads the body through
 * ReadAsync, passes it to the handler and writes what that returns. A BadHttpRequestException from
 * the reading or the handler ends in RefuseAsync, while other exceptions pass through. The
 * MapForPlayer overloads build on Map, adding authorization and the player id from the ticket's
 * claims.
 */
using System.Security.Claims;
using System.Text.Json;
using Checkers.Protocol;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;

namespace Checkers.Backend;

/// <summary>Serves an operation: reads its body, runs its handler, writes the answer or the refusal.</summary>
internal static class OperationRoutes
{
    private const int MaxBodyBytes = 64 * 1024;

    public static IEndpointConventionBuilder Map<TRequest, TAnswer>(
        this IEndpointRouteBuilder routes, Operation<TRequest, TAnswer> operation, Func<HttpContext, TRequest, Task<TAnswer>> handle) =>
        routes.MapPost(operation.Path, async context =>
        {
            try
            {
                var answer = await handle(context, await ReadAsync<TRequest>(context));
                await context.Response.WriteAsJsonAsync(answer, WireJson.Default.Options);
            }
            catch (BadHttpRequestException refusal)
            {
                await context.RefuseAsync(refusal.StatusCode, refusal.Message);
            }
        });

    /// <summary>Serves an operation that needs a ticket; the handler is told whose it is.</summary>
    public static void MapForPlayer<TRequest, TAnswer>(
        this IEndpointRouteBuilder routes, Operation<TRequest, TAnswer> operation, Func<string, TRequest, Task<TAnswer>> handle) =>
        routes.Map(operation, (context, request) => handle(context.User.FindFirstValue(ClaimTypes.NameIdentifier)!, request))
            .RequireAuthorization();

    /// <summary>
    /// For handlers with nothing to return: the client still gets a JSON body, an empty Nothing,
    /// once the handler's task has ended.
    /// </summary>
    public static void MapForPlayer<TRequest>(
        this IEndpointRouteBuilder routes, Operation<TRequest, Nothing> operation, Func<string, TRequest, Task> handle) =>
        routes.MapForPlayer<TRequest, Nothing>(operation, async (playerId, request) =>
        {
            await handle(playerId, request);
            return new Nothing();
        });

    /// <summary>
    /// The status must be set before the body is written, since the headers leave with the first
    /// bytes. The rate limiter answers through this too.
    /// </summary>
    public static Task RefuseAsync(this HttpContext context, int status, string message)
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsJsonAsync(new Refusal(message), WireJson.Default.Options);
    }

    private static async Task<T> ReadAsync<T>(HttpContext context)
    {
        // A web page cannot send this type to another origin unasked, which keeps browsers away from a server on loopback.
        if (!context.Request.HasJsonContentType())
            throw new BadHttpRequestException("The body must be application/json.", StatusCodes.Status415UnsupportedMediaType);

        // Must precede the first read, after which the server no longer accepts a new limit. A
        // body over 65,536 bytes then fails while it is being read.
        context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = MaxBodyBytes;
        try
        {
            // A body that is the bare word null parses without error but yields no object, so it
            // joins the malformed ones: it has no error path and is reported at $, with status
            // 400.
            return await JsonSerializer.DeserializeAsync<T>(context.Request.Body, WireJson.Default.Options, context.RequestAborted)
                ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            throw new BadHttpRequestException($"The body is not a well-formed {typeof(T).Name} (at {error.Path ?? "$"}).");
        }
    }
}
