/*
 * Serves as logger provider, logger and scope provider in one, so that the categories share one
 * queue and one set of scopes. Log turns each entry into a single string, and the queue is
 * concurrent because server threads can log at the same time.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Checkers.Tests;

/// <summary>Keeps every line that a server logs, at every level, with the values of its scopes.</summary>
public sealed class LogCapture : ILoggerProvider, ILogger, IExternalScopeProvider
{
    private readonly LoggerExternalScopeProvider _scopes = new();

    public ConcurrentQueue<string> Lines { get; } = new();

    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => _scopes.Push(state);

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var scopes = new List<string>();
        // Scopes become text now, since they may have ended by the time a test reads the line.
        _scopes.ForEachScope((scope, list) => list.Add($"{scope}"), scopes);
        Lines.Enqueue($"{logLevel}: {formatter(state, exception)} {exception} {string.Join(' ', scopes)}");
    }

    public void ForEachScope<TState>(Action<object?, TState> callback, TState state) => _scopes.ForEachScope(callback, state);

    public IDisposable Push(object? state) => _scopes.Push(state);

    /// <summary>
    /// Empty, so the captured lines stay readable after the server has disposed its providers.
    /// </summary>
    public void Dispose()
    {
    }
}
