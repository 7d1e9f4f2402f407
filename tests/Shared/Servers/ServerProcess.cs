namespace Checkers.Tests;

/// <summary>The stand-alone server as an operator runs it, on a free loopback port unless the arguments name one.</summary>
public sealed class ServerProcess : IDisposable
{
    private const string Listening = "Now listening on: ";

    // The server is tuned for running for weeks; a test's would only waste the time that it spends optimising itself.
    private static readonly Dictionary<string, string?> ShortLived = new() { ["DOTNET_TC_CallCounting"] = "0" };

    private readonly ChildProcess _process;

    public ServerProcess(string dataFolder, params string[] arguments)
        : this(isShortLived: true, dataFolder, arguments)
    {
    }

    /// <param name="isShortLived">False for a server whose speed is measured.</param>
    public ServerProcess(bool isShortLived, string dataFolder, params string[] arguments) => _process = ChildProcess.Of(
        "Server", ["--urls", "http://127.0.0.1:0", "--data", dataFolder, .. arguments], isShortLived ? ShortLived : null);

    public Task<Uri> WaitUntilListeningAsync() => Task.Factory.StartNew(WaitUntilListening, TaskCreationOptions.LongRunning);

    public Uri WaitUntilListening()
    {
        while (true)
        {
            if (_process.ReadLine().Split(Listening) is [_, var address])
                return new Uri(address);
        }
    }

    /// <summary>Reads what the server writes until a line holds the text, and returns that line.</summary>
    public string WaitForLine(string text)
    {
        while (true)
        {
            if (_process.ReadLine() is var line && line.Contains(text, StringComparison.Ordinal))
                return line;
        }
    }

    /// <summary>Waits for a server that is expected not to start, and returns all that it wrote.</summary>
    public (int ExitCode, string Output) WaitForExit() =>
        (_process.WaitForExit(), string.Join('\n', [.. _process.ReadToEnd(), .. _process.ErrorLines]));

    /// <summary>Ends the process without warning, as kill -9 does.</summary>
    public void Dispose() => _process.Dispose();
}
