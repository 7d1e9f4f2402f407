namespace Checkers.Tests;

/// <summary>Server processes, numbered from 0, with databases of their own and one address in front of them all.</summary>
public sealed class TestCluster : IDisposable
{
    private const int PortAttempts = 3;
    private const string PortTaken = "Address already in use";

    private readonly TempFolder _folder = new();
    private readonly PrivatePostgres _postgres = new();
    private readonly PrivateRedis _redis = new();
    private readonly Balancer _balancer = new();
    private readonly ServerProcess?[] _servers;
    private readonly Uri[] _addresses;

    private readonly bool _isShortLived;

    private TestCluster(int servers, bool isShortLived) =>
        (_servers, _addresses, _isShortLived) = (new ServerProcess?[servers], new Uri[servers], isShortLived);

    public Uri Address => _balancer.Address;

    /// <summary>The server's own address, for crowds that the balancer, with its buffers for each connection, would not carry well.</summary>
    public Uri AddressOf(int server) => _addresses[server];

    /// <summary>Each server's own address, past the one in front.</summary>
    public IReadOnlyList<Uri> ServerAddresses => _addresses;

    /// <summary>Starts with new connections going to server 0.</summary>
    /// <param name="isShortLived">False for servers whose speed is measured.</param>
    public static async Task<TestCluster> StartAsync(int servers = 2, bool isShortLived = true)
    {
        var cluster = new TestCluster(servers, isShortLived);
        try
        {
            var database = cluster._postgres.CreateDatabase();
            for (var server = 0; server < servers; server++)
                await cluster.StartServerAsync(server, database);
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
    public void RouteTo(int server) => _balancer.TargetPort = _addresses[server]?.Port ?? 0;

    /// <summary>Ends a server without warning, and sends new connections to the next. The cluster takes some seconds to notice.</summary>
    public void Kill(int server)
    {
        RouteTo((server + 1) % _servers.Length);
        Interlocked.Exchange(ref _servers[server], null)?.Dispose();
    }

    /// <summary>
    /// Changes the version of the one stored grain whose key holds <paramref name="keyText"/>, as a write by another copy of that grain
    /// would, so that the next store of the copy that is running is refused.
    /// </summary>
    public void SpoilStoredVersion(string keyText)
    {
        if (_redis.Ask("--scan", "--pattern", $"*{keyText}*") is not [var key] || _redis.Ask("HSET", key, "etag", "spoilt") is not ["0"])
            throw new InvalidOperationException($"No one stored grain has a key that holds {keyText}.");
    }

    public void Dispose()
    {
        for (var server = 0; server < _servers.Length; server++)
            Kill(server);
        _balancer.Dispose();
        _redis.Dispose();
        _postgres.Dispose();
        _folder.Dispose();
    }

    private async Task StartServerAsync(int server, string database)
    {
        for (var attempt = 1; ; attempt++)
        {
            var process = _servers[server] = new ServerProcess(
                _isShortLived,
                _folder.File($"{server}"),
                $"--ConnectionStrings:Postgres={database}",
                $"--ConnectionStrings:Redis={_redis.ConnectionString}",
                $"--Cluster:Port={PrivateService.FreePort()}");
            try
            {
                _addresses[server] = await process.WaitUntilListeningAsync();
                return;
            }
            catch (InvalidOperationException failure) when (attempt < PortAttempts && failure.Message.Contains(PortTaken, StringComparison.Ordinal))
            {
                // Another program took the free port before the server bound it; the server has already given up.
                process.Dispose();
            }
        }
    }
}
