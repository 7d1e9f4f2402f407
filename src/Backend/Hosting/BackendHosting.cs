using Checkers.Protocol;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;

namespace Checkers.Backend;

/// <summary>The two calls that make any ASP.NET Core application the game's server.</summary>
public static class BackendHosting
{
    /// <summary>Registers the services. A <see cref="Database"/> or <see cref="TimeProvider"/> of the host's own is kept.</summary>
    public static void AddBackend(this WebApplicationBuilder builder, string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        var services = builder.Services;
        services.TryAddSingleton(TimeProvider.System);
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
