using Checkers.Protocol;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;

namespace Checkers.Backend;

/// <summary>The two calls that make any ASP.NET Core application the game's server.</summary>
public static class BackendHosting
{
    /// <summary>The key of the machine's own clock, which rates are measured by even when the server runs on another.</summary>
    internal const string MachineClock = "machine";

    /// <summary>
    /// Registers the services. A <see cref="Database"/> or <see cref="TimeProvider"/> of the host's own is kept;
    /// without one, the server runs on <paramref name="machineClock"/>.
    /// </summary>
    public static void AddBackend(this WebApplicationBuilder builder, string dataFolder, TimeProvider machineClock)
    {
        Directory.CreateDirectory(dataFolder);
        var services = builder.Services;
        services.TryAddSingleton(machineClock);
        services.AddKeyedSingleton(MachineClock, machineClock);
        services.TryAddSingleton<Database>(_ => new SqliteDatabase(dataFolder));
        services.AddHostedService<Schema>();
        services.AddRoutingCore();
        services.AddRateLimits(builder.Configuration.Read<BackendSettings>("Backend"));
        services.AddSingleton(provider => ActivatorUtilities.CreateInstance<TitleFile>(provider, dataFolder));
        services.AddAccounts();
        services.AddRealtime(builder.Configuration);
    }

    public static void MapBackend(this WebApplication app)
    {
        app.UseForwardedHeaders();
        app.UseRouting();
        app.UseRateLimiter();
        app.UseAuthentication();
        app.UseAuthorization();

        app.MapGet(ServerPaths.Health, context => context.Response.WriteAsync("ok"));
        app.MapAccounts();
        app.MapRealtime();
        app.MapTitle();
        app.MapWorldTime();
        app.MapFeedback();
    }
}
