using System.Collections.Concurrent;
using Checkers.Protocol;

namespace Checkers.Backend;

/// <summary>The room in which each player of this process last took a seat.</summary>
internal sealed class Seating(TimeProvider time) : ISeating
{
    private const int SweepEvery = 4096;

    private readonly ConcurrentDictionary<string, Place> _placeOf = new();
    private int _uses;

    public Task<RoomKey?> Take(string playerId, RoomKey room)
    {
        if (Interlocked.Increment(ref _uses) % SweepEvery == 0)
            Sweep();

        RoomKey? earlier = null;
        _placeOf.AddOrUpdate(playerId, new Place(room, null), (_, was) =>
        {
            earlier = was.Room;
            return new Place(room, null);
        });
        return Task.FromResult(earlier == room ? null : earlier);
    }

    public Task Forget(string playerId, RoomKey room)
    {
        if (_placeOf.TryGetValue(playerId, out var place) && place.Room == room)
            _placeOf.TryRemove(new(playerId, place));
        return Task.CompletedTask;
    }

    public void Depart(string playerId)
    {
        if (_placeOf.TryGetValue(playerId, out var place) && place.LeftAt is null)
            _placeOf.TryUpdate(playerId, place with { LeftAt = time.GetUtcNow() }, place);
    }

    // No seat is kept longer than this after its connection has gone, so the note of it is of no more use.
    private void Sweep()
    {
        var before = time.GetUtcNow() - RelayRules.MaxSeatLifetime;
        foreach (var entry in _placeOf)
        {
            if (entry.Value.LeftAt < before)
                _placeOf.TryRemove(entry);
        }
    }

    private sealed record Place(RoomKey Room, DateTimeOffset? LeftAt);
}
