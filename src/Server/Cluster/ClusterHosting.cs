/*
 * Checks the configuration first and registers services second, so a bad setting stops the start
 * with an InvalidOperationException before Orleans is set up. JoinClusterAsync requires Postgres,
 * tries Redis, tests the silo's port, and then configures the silo and the services that replace
 * single-process rooms, chat, attendance and seating. The Redis options that passed the trial
 * serve both cluster membership and grain storage.
 */
using System.Net;
using System.Net.Sockets;
using Checkers.Backend;
using Orleans.Configuration;
using Orleans.Serialization;
using Orleans.Serialization.Cloning;
using Orleans.Storage;
using StackExchange.Redis;

namespace Checkers.Server;

/// <summary>Makes the process a member of an Orleans cluster, which then hosts the rooms and carries the chat.</summary>
internal static class ClusterHosting
{
    private const string Setting = "ConnectionStrings:Redis";

    public static async Task JoinClusterAsync(this WebApplicationBuilder builder, string connectionString)
    {
        if (string.IsNullOrEmpty(builder.Configuration.GetConnectionString("Postgres")))
            throw new InvalidOperationException($"{Setting} needs ConnectionStrings:Postgres too: the processes share their accounts.");

        var redis = await CheckAsync(connectionString);
        var settings = builder.Configuration.GetSection("Cluster").Get<ClusterSettings>() ?? new();
        CheckPortIsFree(settings);

        // The cluster's name is fixed, so processes that share a Redis database find each other.
        // Gateway port 0 opens no gateway for outside Orleans clients.
        builder.UseOrleans(silo => silo
            .Configure<ClusterOptions>(cluster => cluster.ClusterId = cluster.ServiceId = "checkers")
            .Configure<ClusterMembershipOptions>(membership =>
            {
                membership.ProbeTimeout = TimeSpan.FromSeconds(settings.ProbeSeconds);

                // After a power cut, a starting process waits until the entries of the others have missed three of these.
                membership.IAmAliveTablePublishTimeout = TimeSpan.FromSeconds(5);
            })
            .ConfigureEndpoints(IPAddress.Parse(settings.Address), settings.Port, gatewayPort: 0)
            .UseRedisClustering(clustering => clustering.ConfigurationOptions = redis)
            .AddRedisGrainStorageAsDefault(storage => storage.Configure<Serializer>((options, serializer) =>
            {
                options.ConfigurationOptions = redis;
                // Clearing a grain's state removes its Redis entry, as when CodeSpaceGrain finds
                // its code space empty.
                options.DeleteStateOnClear = true;
                // Stored state passes through the same serializer as calls between processes, so a
                // change to ClusterJson or to a record's shape also affects what is already in
                // Redis.
                options.GrainStorageSerializer = new OrleansGrainStorageSerializer(serializer);
            }))
            .AddGrainService<Peer>()
            .AddPlacementDirector<CreatorPlacement, CreatorPlacementDirector>());

        // ClusterRooms is registered once and IRooms forwards to that instance. Two instances
        // would each hold their own map of connections to rooms, and SweepAll on one would miss
        // the rooms entered through the other.
        builder.Services
            .AddSerializer(serializer => serializer.AddJsonSerializer(
                ClusterJson.Covers, ClusterJson.IsCopied, json => json.Configure(options => options.SerializerOptions = ClusterJson.Options)))
            .AddSingleton<IGeneralizedCopier, SharedRecords>()
            .AddSingleton<Peers>()
            .AddSingleton<ListedRooms>()
            .AddSingleton<ClusterRooms>()
            .AddSingleton<IRooms>(provider => provider.GetRequiredService<ClusterRooms>())
            .AddSingleton<IChatNetwork, ClusterChat>()
            .AddSingleton<IAttendanceNetwork, ClusterAttendance>()
            .AddSingleton<ISeating, ClusterSeating>()
            .AddHostedService<LossWatch>();
    }

    /// <summary>Orleans would share a port that is in use, and declare the process that had it dead.</summary>
    private static void CheckPortIsFree(ClusterSettings settings)
    {
        try
        {
            using var listener = new TcpListener(IPAddress.Parse(settings.Address), settings.Port);
            // Binding the port is the test; leaving the block releases it again for the silo.
            listener.Start();
        }
        catch (Exception failure) when (failure is SocketException or FormatException)
        {
            throw new InvalidOperationException($"Cluster:Address and Cluster:Port must name a free port here. {failure.Message}");
        }
    }

    /// <summary>Tries the connection. A failure's message is ours alone, since the driver's may quote the password.</summary>
    private static async Task<ConfigurationOptions> CheckAsync(string connectionString)
    {
        try
        {
            var options = ConfigurationOptions.Parse(connectionString);
            // This connection serves the trial only and is closed on return; what the caller gets
            // is the parsed options.
            await using var connection = await ConnectionMultiplexer.ConnectAsync(options);
            await connection.GetDatabase().PingAsync();
            return options;
        }
        catch (Exception failure)
        {
            // A Redis timeout derives from TimeoutException, not RedisException, so both are
            // named. The caught failure is not passed on as an inner exception either, since a log
            // would then print its message.
            throw new InvalidOperationException(failure is RedisException or TimeoutException
                ? $"{Setting} names a server that cannot be reached or logged in to."
                : $"{Setting} is not a valid connection string.");
        }
    }
}
