/*
 * Runs the background side of a connection: RunAsync locates the server, starts the hub and sends
 * queued calls until the queue is completed or the stop token fires. Answers carry no identifier,
 * so OnAnswer pairs them with calls purely by order. The gate guards the unanswered queue and
 * changes to the started and ending flags.
 */
using Checkers.Protocol;
using Microsoft.AspNetCore.SignalR.Client;

namespace Checkers.Clients;

internal sealed partial class ServiceConnection<TRequest, TNotice>
{
    private async Task RunAsync(string path, string? ticket, CancellationToken online)
    {
        // If the link is already offline, this callback runs at once and the attempt ends as
        // Unreachable.
        using var cut = online.Register(() => Drop(_isStarted ? DisconnectCause.ClientTimeout : DisconnectCause.Unreachable));
        HubConnection? hub = null;
        try
        {
            // One limit covers both locating the server and starting the hub; MarkStarted lifts
            // it.
            _stop.CancelAfter(ConnectTimeout);
            hub = HubConnections.Create(new Uri(await link.LocateAsync(_stop.Token), path), ticket);
            Listen(hub);
            await hub.StartAsync(_stop.Token);
            MarkStarted();

            await foreach (var call in _unsent.Reader.ReadAllAsync(_stop.Token))
            {
                // Replaces the time set at queueing, so that RoundTrip leaves out the wait for the
                // connection.
                call.SentAt = link.Time.GetTimestamp();
                await hub.SendCoreAsync(call.Method, call.Arguments, _stop.Token);
            }
        }
        catch (Exception failure)
        {
            End(failure);
        }

        if (hub is not null)
            await hub.DisposeAsync();
    }

    private void MarkStarted()
    {
        lock (_gate)
        {
            // A Drop may arrive just as the start succeeds; throwing here skips the send loop and
            // goes on to End and the hub's disposal.
            if (_isEnding)
                throw new OperationCanceledException();

            _isStarted = true;
            _stop.CancelAfter(Timeout.InfiniteTimeSpan);
            link.CatchingUp += CatchUp;
        }
    }

    private void CatchUp() => Ping(onAnswer: null);

    private void Listen(HubConnection hub)
    {
        hub.On<Envelope<TNotice>>(nameof(IListener<>.Notify), notice => link.Post(() =>
        {
            if (!IsClosed)
                onNotice(notice.Content);
        }));
        hub.On<ResultCode>(nameof(IListener<>.Answer), OnAnswer);
        hub.Closed += failure =>
        {
            End(failure);
            return Task.CompletedTask;
        };
    }

    private void OnAnswer(ResultCode result)
    {
        lock (_gate)
        {
            if (!_unanswered.TryDequeue(out var call))
                return;

            RoundTrip = link.Time.GetElapsedTime(call.SentAt);
            Answer(call, result);
            // Once a drop has begun and the last answer is in, this ends the send loop at once
            // instead of waiting out the goodbye timeout.
            if (_isEnding && _unanswered.Count == 0)
                _unsent.Writer.TryComplete(new OperationCanceledException());
        }
    }

    private void Answer(Call call, ResultCode result)
    {
        if (call.OnAnswer is { } onAnswer)
            link.Post(() => onAnswer(result));
        call.Pending.Dispose();
    }

    /// <summary>
    /// Can run twice, from RunAsync and from the hub's Closed event. The second run finds the
    /// ending flag set and no calls left, so nothing is reported or answered again.
    /// </summary>
    private void End(Exception? failure)
    {
        lock (_gate)
        {
            link.CatchingUp -= CatchUp;
            if (!_isEnding)
                ReportLoss(CauseOf(failure));
            _isEnding = true;
            _unsent.Writer.TryComplete();
            while (_unanswered.TryDequeue(out var call))
                Answer(call, ResultCode.NotConnected);
        }
    }

    private DisconnectCause CauseOf(Exception? failure) => failure switch
    {
        _ when _isStarted => failure is TimeoutException ? DisconnectCause.ClientTimeout : DisconnectCause.ByServer,
        _ when failure?.GetBaseException() is UnauthorizedAccessException => DisconnectCause.NotLoggedIn,
        _ => DisconnectCause.Unreachable,
    };

    private void ReportLoss(DisconnectCause cause) => link.Post(() =>
    {
        // Close sets IsClosed before it drops, so the report posted by that drop stops here and
        // the owner is not called.
        if (IsClosed)
            return;

        IsClosed = true;
        onLost(cause);
    });
}
