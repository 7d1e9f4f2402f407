/*
 * Answers with the current time at a fixed offset of five hours behind UTC, taken from the
 * registered TimeProvider.
 */
using System.Globalization;
using Checkers.Protocol;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace Checkers.Backend;

/// <summary>Tells the server's time, so that daily rewards do not depend on a clock that the player can set.</summary>
internal static class WorldTime
{
    /// <summary>
    /// Fixed all year, without daylight saving, to agree with the EST label in the answer.
    /// </summary>
    private static readonly TimeSpan EasternStandardTime = TimeSpan.FromHours(-5);

    public static void MapWorldTime(this IEndpointRouteBuilder routes)
    {
        var time = routes.ServiceProvider.GetRequiredService<TimeProvider>();
        routes.MapGet(ServerPaths.WorldTime, context =>
        {
            // The day can differ from the UTC one: 03:00 UTC becomes 22:00 of the day before.
            var now = time.GetUtcNow().ToOffset(EasternStandardTime);
            // A cached answer would tell a time already past.
            context.Response.Headers.CacheControl = "no-store";
            return context.Response.WriteAsJsonAsync(new
            {
                datetime = now.ToString("yyyy-MM-dd'T'HH:mm:ss.ffffffzzz", CultureInfo.InvariantCulture),
                timeZoneName = "EST",
            });
        });
    }
}
