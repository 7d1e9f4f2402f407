using System.Text;

namespace Checkers.Clients;

/// <summary>An HTTP GET that a routine polls: only http and https, bounded in size and time, and never with the player's ticket.</summary>
public sealed class Download : IDisposable
{
    private readonly CancellationTokenSource _abandoned = new();

    /// <summary>Starts fetching an address, which may be relative to the server.</summary>
    public Download(ServerLink link, string address)
    {
        var exchange = new Exchange(link);
        _ = Task.Run(() => RunAsync(link, address, exchange));
    }

    /// <summary>Turns true on the main thread, when <see cref="Bytes"/> or <see cref="Error"/> is there.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Why the download failed; null when it did not.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Abandons the download if it is still running.</summary>
    public void Dispose() => _abandoned.Cancel();

    private async Task RunAsync(ServerLink link, string address, Exchange exchange)
    {
        using (exchange)
        {
            try
            {
                using var cancellation = CancellationTokenSource.CreateLinkedTokenSource(exchange.Cancellation, _abandoned.Token);
                await link.LocateAsync(cancellation.Token);
                if (link.Resolve(address) is not { Scheme: "http" or "https" } target)
                    throw new NotSupportedException("Only http and https addresses are fetched.");

                var bytes = await Exchange.ClientFor(target).GetByteArrayAsync(target, cancellation.Token);
                link.Post(() => (Bytes, IsDone) = (bytes, true));
            }
            catch (Exception failure)
            {
                var error = exchange.Explain(failure);
                link.Post(() => (Error, IsDone) = (error, true));
            }
        }
    }
}
