/*
 * Posts requests as JSON one at a time by chaining tasks: each Send stores a task that first
 * awaits the one before it. PostAsync does the HTTP work and throws a RefusedException for a 4xx
 * status, which Send unwraps for onError; other failures become ServiceUnavailable. Both callbacks
 * are posted through the link.
 */
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;
using Checkers.Protocol;

namespace Checkers.Clients;

/// <summary>Sends operations one after another, so that they take effect and are answered in the order they were asked.</summary>
internal sealed class RequestQueue(ServerLink link)
{
    private Task _last = Task.CompletedTask;

    public void Send<TRequest, TAnswer>(
        Operation<TRequest, TAnswer> operation,
        TRequest request,
        Action<TAnswer>? onSuccess,
        Action<BackendError>? onError,
        Action<TAnswer>? beforeNextRequest = null)
    {
        // The caller is free to change the request as soon as this returns.
        var body = JsonSerializer.SerializeToUtf8Bytes(request, WireJson.Default.Options);
        var exchange = new Exchange(link);
        var previous = _last;
        // The last task is read and replaced without a lock, so calls to Send must not overlap, or
        // two requests could follow the same predecessor.
        _last = Task.Run(async () =>
        {
            using (exchange)
            {
                // The earlier task catches its own request's failure, so a failed request does not
                // stop those behind it.
                await previous;
                try
                {
                    var answer = await PostAsync<TAnswer>(operation.Path, body, exchange.Cancellation);
                    // Runs on a background thread before this task ends, so the next request
                    // already sees its effects. If it throws, onError is called instead of
                    // onSuccess.
                    beforeNextRequest?.Invoke(answer);
                    link.Post(() => onSuccess?.Invoke(answer));
                }
                catch (Exception failure)
                {
                    var error = failure is RefusedException refused
                        ? refused.Error
                        : new BackendError(BackendError.ServiceUnavailable, exchange.Explain(failure));
                    link.Post(() => onError?.Invoke(error));
                }
            }
        });
    }

    private async Task<TAnswer> PostAsync<TAnswer>(string path, byte[] body, CancellationToken cancellation)
    {
        // A request whose time ran out in the queue ends here, before anything is sent.
        cancellation.ThrowIfCancellationRequested();
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(await link.LocateAsync(cancellation), path));
        request.Content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue("application/json") } };
        // Read when the request's turn comes, not when it was queued, so a ticket that an earlier
        // answer put in place is used.
        if (link.Ticket is { } ticket)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", ticket);

        using var response = await Exchange.ClientFor(request.RequestUri!).SendAsync(request, cancellation);
        // A 404 becomes a BackendError with code 404 and the server's message, while a 500 makes
        // EnsureSuccessStatusCode throw and ends as ServiceUnavailable.
        if ((int)response.StatusCode is >= 400 and < 500 and var status)
            throw new RefusedException(new BackendError(status, (await ReadAsync<Refusal>(response)).Message));
        return await ReadAsync<TAnswer>(response.EnsureSuccessStatusCode());
    }

    private static async Task<T> ReadAsync<T>(HttpResponseMessage response) =>
        await response.Content.ReadFromJsonAsync<T>(WireJson.Default.Options) ?? throw new JsonException("The answer is empty.");

    private sealed class RefusedException(BackendError error) : Exception(error.Message)
    {
        public BackendError Error => error;
    }
}
