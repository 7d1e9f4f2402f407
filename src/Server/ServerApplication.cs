using Checkers.Backend;

namespace Checkers.Server;

/// <summary>Puts the stand-alone server together from its command line, environment and settings file.</summary>
public static class ServerApplication
{
    /// <summary>Builds the server; <paramref name="clock"/> is the machine's, which its rooms and rates run on.</summary>
    public static async Task<WebApplication> BuildAsync(string[] args, TimeProvider clock)
    {
        var options = new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory };
        var builder = WebApplication.CreateSlimBuilder(options);
        var dataFolder = Path.GetFullPath(builder.Configuration["data"] ?? throw new ArgumentException("Name its folder with --data DIR."));
        builder.Configuration
            .AddInMemoryCollection(new Dictionary<string, string?>
            {
                ["Logging:LogLevel:Default"] = "Warning",
                ["Logging:LogLevel:Microsoft.Hosting.Lifetime"] = "Information",

                // A failed start is reported in one line, not as a stack trace as well.
                ["Logging:LogLevel:Microsoft.Extensions.Hosting.Internal.Host"] = "Critical",
            })
            .AddJsonFile(Path.Combine(dataFolder, "settings.json"), optional: true)
            .AddEnvironmentVariables()
            .AddCommandLine(args);

        if (builder.Configuration.GetConnectionString("Postgres") is { Length: > 0 } postgres)
        {
            var database = await PostgresDatabase.ConnectAsync(postgres);
            builder.Services.AddSingleton<Database>(_ => database);
        }
        else
        {
            // Two servers on one folder would each have rooms of their own, and split the players between them.
            builder.Services.AddSingleton(FolderLock.Take(dataFolder));
        }

        if (builder.Configuration.GetConnectionString("Redis") is { Length: > 0 } redis)
            await builder.JoinClusterAsync(redis);

        builder.AddBackend(dataFolder, clock);
        var app = builder.Build();
        app.MapBackend();
        return app;
    }
}
