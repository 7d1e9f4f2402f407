using Checkers.Backend;
using Checkers.Protocol;

namespace Checkers.Server;

/// <summary>Runs the cluster's random joins one after another.</summary>
public interface IMatchmakerGrain : IGrainWithIntegerKey
{
    Task Wake();

    Task<RoomKey?> Match(string gameVersion, Caller caller, JoinRandomRoom request);
}

internal sealed class MatchmakerGrain(TimeProvider time) : Grain, IMatchmakerGrain
{
    public Task Wake() => Task.CompletedTask;

    public Task<RoomKey?> Match(string gameVersion, Caller caller, JoinRandomRoom request) =>
        Matchmaker.Match(new GrainRooms(GrainFactory, time), gameVersion, caller, request);
}
