using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Checkers.Tests;

/// <summary>A database server of the tests' own, on a free loopback port and in a temporary folder.</summary>
public abstract class PrivateService : IDisposable
{
    private const int Attempts = 3;

    private readonly Process _process;

    /// <summary>Runs a shell script that ends by starting the server on $port in $folder, and waits until it is ready.</summary>
    protected PrivateService(string script, string accountForRoot)
    {
        var log = new StringBuilder();

        // Someone else may take the port between our finding it and the server's binding it.
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            Port = FreePort();
            _process = Launch(script, accountForRoot);
            while (_process.StandardOutput.ReadLine() is { } line)
            {
                log.AppendLine(line);
                if (!line.Contains("ready to accept connections", StringComparison.OrdinalIgnoreCase))
                    continue;

                // A server whose log nobody reads would block.
                _ = _process.StandardOutput.ReadToEndAsync();
                return;
            }

            Dispose();
        }

        throw new InvalidOperationException($"{GetType().Name} did not start (./test installs it):\n{log}");
    }

    public int Port { get; }

    public static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public void Dispose()
    {
        _process.StandardInput.Close();
        _process.WaitForExit();
        _process.Dispose();
        GC.SuppressFinalize(this);
    }

    private Process Launch(string script, string accountForRoot)
    {
        // The server stops when its input closes, which happens even if the tests are killed.
        var supervised = $$"""
            exec 2>&1
            port={{Port}} folder=$(mktemp -d -p /tmp checkers-XXXXXX)
            trap 'rm -rf "$folder"' EXIT
            { {{script}}; } &
            server=$!
            { read -r; kill -INT $server; } <&0 >/dev/null 2>&1 &
            wait $server
            """;
        return Process.Start(new ProcessStartInfo("bash", ["-c", supervised])
        {
            UserName = Environment.IsPrivilegedProcess ? accountForRoot : "",
            WorkingDirectory = "/",
            Environment = { ["LC_ALL"] = "C" },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
    }
}
