/*
 * Maps a ping that only answers and a submit that stores a report under the project named in the
 * path, both through OperationRoutes.Map, which turns a failed check into a refusal.
 */
using Checkers.Protocol;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace Checkers.Backend;

/// <summary>The feedback service, open to players who could not log in as well.</summary>
internal static class FeedbackEndpoints
{
    public static void MapFeedback(this IEndpointRouteBuilder routes)
    {
        // Built once at mapping time and shared by the submit requests, so it must keep no state
        // of a single request.
        var reports = ActivatorUtilities.CreateInstance<FeedbackReports>(routes.ServiceProvider);
        routes.Map(FeedbackOperations.Ping("{project}"), (_, _) => Task.FromResult(new Nothing()));
        routes
            .Map(FeedbackOperations.Submit("{project}"), (http, report) => reports.StoreAsync($"{http.GetRouteValue("project")}", report))
            .RequireRateLimiting(RateLimits.Reports);
    }
}
