namespace Checkers.Tests;

/// <summary>Two server processes, numbered 0 and 1, with databases of their own and one address in front of both.</summary>
public sealed class TestCluster : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly PrivatePostgres _postgres = new();
    private readonly PrivateRedis _redis = new();
    private readonly Balancer _balancer = new();
    private readonly ServerProcess?[] _servers = new ServerProcess?[2];
    private readonly int[] _ports = new int[2];

    private TestCluster()
    {
    }

    public Uri Address => _balancer.Address;

    /// <summary>The server's own address, for crowds that the balancer, with its buffers for each connection, would not carry well.</summary>
    public Uri AddressOf(int server) => new($"http://127.0.0.1:{_ports[server]}");

    /// <summary>Starts with new connections going to server 0.</summary>
    public static async Task<TestCluster> StartAsync()
    {
        var cluster = new TestCluster();
        try
        {
            var database = cluster._postgres.CreateDatabase();
            await cluster.StartServerAsync(0, database);
            await cluster.StartServerAsync(1, database);
            cluster.RouteTo(0);
            return cluster;
        }
        catch
        {
            cluster.Dispose();
            throw;
        }
    }

    /// <summary>Sends new connections to this server; the open ones stay where they are.</summary>
    public void RouteTo(int server) => _balancer.TargetPort = _ports[server];

    /// <summary>Ends a server without warning, and sends new connections to the other. The cluster takes some seconds to notice.</summary>
    public void Kill(int server)
    {
        RouteTo(1 - server);
        Interlocked.Exchange(ref _servers[server], null)?.Dispose();
    }

    public void Dispose()
    {
        Kill(0);
        Kill(1);
        _balancer.Dispose();
        _redis.Dispose();
        _postgres.Dispose();
        _folder.Dispose();
    }

    private async Task StartServerAsync(int server, string database)
    {
        var process = _servers[server] = new ServerProcess(
            _folder.File($"{server}"),
            $"--ConnectionStrings:Postgres={database}",
            $"--ConnectionStrings:Redis={_redis.ConnectionString}",
            $"--Cluster:Port={PrivateService.FreePort()}");
        _ports[server] = (await process.WaitUntilListeningAsync()).Port;
    }
}
