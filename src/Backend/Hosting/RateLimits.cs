using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.DependencyInjection;

namespace Checkers.Backend;

/// <summary>Limits, for each address, the requests that can add rows without a ticket.</summary>
internal static class RateLimits
{
    public const string Logins = nameof(Logins);
    public const string Reports = nameof(Reports);

    public static void AddRateLimits(this IServiceCollection services, BackendSettings settings)
    {
        var proxies = settings.TrustedProxies.ConvertAll(proxy =>
            IPAddress.TryParse(proxy, out var address) ? address : throw new FormatException($"The proxy \"{proxy}\" is no IP address."));
        services.Configure<ForwardedHeadersOptions>(options =>
        {
            options.ForwardedHeaders = ForwardedHeaders.XForwardedFor | ForwardedHeaders.XForwardedProto;
            proxies.ForEach(options.KnownProxies.Add);
        });
        services.AddRateLimiter(options =>
        {
            options.AddPolicy(Logins, context => PerAddress(context, settings.LoginsPerMinute));
            options.AddPolicy(Reports, context => PerAddress(context, settings.ReportsPerMinute));
            options.OnRejected = async (rejected, _) => await rejected.HttpContext.RefuseAsync(
                StatusCodes.Status429TooManyRequests, "Too many requests from this address. Try again in a minute.");
        });
    }

    private static RateLimitPartition<IPAddress> PerAddress(HttpContext context, int perMinute)
    {
        var address = Visitor.Normalise(context.Connection.RemoteIpAddress);
        return IPAddress.IsLoopback(address)
            ? RateLimitPartition.GetNoLimiter(address)
            : RateLimitPartition.GetFixedWindowLimiter(
                Visitor.SubscriberOf(address), _ => new() { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1) });
    }
}
