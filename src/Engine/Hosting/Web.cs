using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Checkers.Engine;

/// <summary>HTTP GET for texts and pictures, bounded in size and time; any failure yields null.</summary>
public sealed class Web(IGameHost host)
{
    private const int MaxBytes = 2 * 1024 * 1024;

    private static readonly Lazy<HttpClient> Client =
        new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = MaxBytes });

    private readonly List<Task> _requests = [];

    /// <summary>Completes once every request made so far has its answer.</summary>
    public Task Idle => Task.WhenAll(_requests);

    /// <summary>Accepts http and https only: addresses come from servers and from other players.</summary>
    public static bool TryParseLink(string? address, [NotNullWhen(true)] out Uri? link) =>
        Uri.TryCreate(address, UriKind.Absolute, out link) && link.Scheme is "http" or "https";

    public Task<string?> GetText(string? address) => Get(address, Encoding.UTF8.GetString);

    public Task<Sprite?> GetImage(string? address) => Get<Sprite>(address, BitmapSprite.Decode);

    private Task<T?> Get<T>(string? address, Func<byte[], T?> decode)
        where T : class
    {
        if (!host.IsNetworkReachable || !TryParseLink(address, out var link))
            return Task.FromResult<T?>(null);

        var request = Task.Run(async () =>
        {
            try
            {
                return decode(await Client.Value.GetByteArrayAsync(link));
            }
            catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
            {
                return null;
            }
        });
        _requests.RemoveAll(earlier => earlier.IsCompleted);
        _requests.Add(request);
        return request;
    }
}
