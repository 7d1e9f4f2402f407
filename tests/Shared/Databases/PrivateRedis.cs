namespace Checkers.Tests;

/// <summary>Debian's Redis, run for the tests alone.</summary>
public sealed class PrivateRedis()
    : PrivateService("""exec redis-server --bind 127.0.0.1 --port $port --dir "$folder" --save '' """, accountForRoot: "redis")
{
    public string ConnectionString => $"127.0.0.1:{Port}";
}
