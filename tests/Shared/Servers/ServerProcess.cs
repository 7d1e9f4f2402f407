using System.Diagnostics;

namespace Checkers.Tests;

/// <summary>The stand-alone server as an operator runs it, on a free loopback port.</summary>
public sealed class ServerProcess(string dataFolder, params string[] arguments) : IDisposable
{
    private const string Listening = "Now listening on: ";

    private static readonly DirectoryInfo Tests = new(AppContext.BaseDirectory);
    private static readonly string Program = Path.Combine(Tests.Parent!.Parent!.FullName, "Server", Tests.Name, "Checkers.Server.dll");

    private readonly Process _process = Process.Start(new ProcessStartInfo(
        "dotnet",
        [Program, "--urls", "http://127.0.0.1:0", "--data", dataFolder, .. arguments])
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    public async Task<Uri> WaitUntilListeningAsync()
    {
        while (await _process.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line.Split(Listening) is not [_, var address])
                continue;

            // A server whose log nobody reads would block.
            _ = _process.StandardOutput.ReadToEndAsync();
            return new Uri(address);
        }

        throw new InvalidOperationException(await _process.StandardError.ReadToEndAsync());
    }

    /// <summary>Waits for a server that is expected not to start, and returns all that it wrote.</summary>
    public async Task<(int ExitCode, string Output)> WaitForExitAsync()
    {
        var output = await Task.WhenAll(_process.StandardOutput.ReadToEndAsync(), _process.StandardError.ReadToEndAsync());
        await _process.WaitForExitAsync();
        return (_process.ExitCode, string.Concat(output));
    }

    /// <summary>Ends the process without warning, as kill -9 does.</summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
