/*
 * Holds what one HTTP request needs from start to finish: its open-request mark on the link, a
 * ten-second timeout, and a token that joins that timeout with the link's online token. The owner
 * passes the token to its HTTP call, has a failure put into words by Explain, and disposes the
 * exchange at the end.
 */
namespace Checkers.Clients;

/// <summary>The life of one HTTP request: unanswered until disposed, and cancelled when its time is up or the link is cut.</summary>
internal sealed class Exchange : IDisposable
{
    private const int MaxAnswerBytes = 4 * 1024 * 1024;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private static readonly HttpClient Direct = CreateClient(useProxy: false);
    private static readonly HttpClient Proxied = CreateClient(useProxy: true);

    private readonly IDisposable _unanswered;
    private readonly CancellationTokenSource _timeout;
    private readonly CancellationTokenSource _cancellation;

    public Exchange(ServerLink link)
    {
        _unanswered = link.BeginRequest();
        // The clock starts at construction, so a request that queues behind others uses up its ten
        // seconds while it waits.
        _timeout = new CancellationTokenSource(Patience, link.Time);
        _cancellation = CancellationTokenSource.CreateLinkedTokenSource(_timeout.Token, link.Online);
    }

    public CancellationToken Cancellation => _cancellation.Token;

    /// <summary>The system's proxy could not reach this machine's loopback.</summary>
    public static HttpClient ClientFor(Uri address) => address.IsLoopback ? Direct : Proxied;

    /// <summary>
    /// The timeout must be tested first: it also cancels the linked token, so a slow answer would
    /// otherwise be reported as a missing network.
    /// </summary>
    public string Explain(Exception failure) =>
        _timeout.IsCancellationRequested ? $"No answer within {Patience.TotalSeconds} seconds."
        : _cancellation.IsCancellationRequested ? "There is no network."
        : failure.Message;

    public void Dispose()
    {
        _cancellation.Dispose();
        _timeout.Dispose();
        _unanswered.Dispose();
    }

    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false, PooledConnectionLifetime = TimeSpan.FromMinutes(5) })
        {
            MaxResponseContentBufferSize = MaxAnswerBytes,
        };
}
