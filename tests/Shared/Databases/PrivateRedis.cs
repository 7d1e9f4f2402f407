using System.Diagnostics;

namespace Checkers.Tests;

/// <summary>Debian's Redis, run for the tests alone.</summary>
public sealed class PrivateRedis()
    : PrivateService("""exec redis-server --bind 127.0.0.1 --port $port --dir "$folder" --save '' """, accountForRoot: "redis")
{
    public string ConnectionString => $"127.0.0.1:{Port}";

    /// <summary>Runs one command through Debian's client, and returns the lines of its answer.</summary>
    public string[] Ask(params string[] command)
    {
        using var client = Process.Start(new ProcessStartInfo("redis-cli", ["-p", $"{Port}", .. command])
        {
            RedirectStandardOutput = true,
        })!;
        var answer = client.StandardOutput.ReadToEnd();
        client.WaitForExit();
        return answer.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
