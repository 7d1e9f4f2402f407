using System.Collections.Concurrent;
using Checkers.Protocol;

namespace Checkers.Backend;

/// <summary>The receiving side of a chat connection, which passes a status on only when it is news.</summary>
internal sealed class Chatter(string playerId, Line<ChatNotice> line)
{
    private readonly Lock _gate = new();

    public string PlayerId => playerId;

    /// <summary>The watched players, each with the status that the client was last told.</summary>
    public ConcurrentDictionary<string, ChatStatus> Watched { get; } = new(concurrencyLevel: 1, capacity: 0);

    public void Hear(ChatNotice notice)
    {
        lock (_gate)
        {
            if (notice is not StatusChange change || IsNews(change))
                line.Notify(notice);
        }
    }

    private bool IsNews(StatusChange change) =>
        Watched.TryGetValue(change.PlayerId, out var known)
        && known != change.Status
        && Watched.TryUpdate(change.PlayerId, change.Status, known);
}
