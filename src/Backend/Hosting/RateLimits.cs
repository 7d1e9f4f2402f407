/*
 * Registers one rate limit policy for logins and one for reports, which endpoints choose by name.
 * Each request is counted under its remote address, so the forwarded headers must be applied
 * before the limiter runs, as MapBackend does. The proxies in the settings decide whether those
 * headers count at all.
 */
using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.DependencyInjection;
using IPNetwork = System.Net.IPNetwork;

namespace Checkers.Backend;

/// <summary>Limits, for each address, the requests that can add rows without a ticket.</summary>
internal static class RateLimits
{
    public const string Logins = nameof(Logins);
    public const string Reports = nameof(Reports);

    public static void AddRateLimits(this IServiceCollection services, BackendSettings settings)
    {
        // Parsed here and not inside the options callback, so that a malformed entry stops the
        // registration.
        var proxies = settings.TrustedProxies.ConvertAll(ReadProxy);
        services.Configure<ForwardedHeadersOptions>(options =>
        {
            // Loopback is believed by default, and with no proxy listed every address is: either way, anyone could claim any address.
            options.ForwardedHeaders = proxies.Count == 0
                ? ForwardedHeaders.None
                : ForwardedHeaders.XForwardedFor | ForwardedHeaders.XForwardedProto;
            options.KnownProxies.Clear();
            options.KnownIPNetworks.Clear();
            proxies.ForEach(options.KnownIPNetworks.Add);
        });
        services.AddRateLimiter(options =>
        {
            options.AddPolicy(Logins, context => PerAddress(context, settings.LoginsPerMinute));
            options.AddPolicy(Reports, context => PerAddress(context, settings.ReportsPerMinute));
            // Gives a rejected request the same JSON refusal as a failed operation, with 429 in
            // place of the limiter's default 503.
            options.OnRejected = async (rejected, _) => await rejected.HttpContext.RefuseAsync(
                StatusCodes.Status429TooManyRequests, "Too many requests from this address. Try again in a minute.");
        });
    }

    private static IPNetwork ReadProxy(string proxy) =>
        IPNetwork.TryParse(proxy, out var network) ? network
        : IPAddress.TryParse(proxy, out var address) ? new(address, address.AddressFamily == AddressFamily.InterNetwork ? 32 : 128)
        : throw new FormatException($"The proxy \"{proxy}\" is no IP address or network.");

    /// <summary>
    /// Addresses for which SubscriberOf gives the same value share one count. With 5 a minute, the
    /// sixth request in a window is refused at once, because nothing is queued.
    /// </summary>
    private static RateLimitPartition<IPAddress> PerAddress(HttpContext context, int perMinute)
    {
        var address = Visitor.Normalise(context.Connection.RemoteIpAddress);
        return IPAddress.IsLoopback(address)
            ? RateLimitPartition.GetNoLimiter(address)
            : RateLimitPartition.GetFixedWindowLimiter(
                Visitor.SubscriberOf(address), _ => new() { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1) });
    }
}
