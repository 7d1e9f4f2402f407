using Checkers.Protocol;

namespace Checkers.Backend;

/// <summary>The rules of one room; its host calls it from one thread at a time and delivers what it hands to <c>send</c>.</summary>
public sealed partial class Room(string name, RoomState state, TimeProvider time, Action<Caller, RelayNotice> send)
{
    private const int MaxCachedEvents = 32;

    public bool Exists => state.Seats.Count > 0;

    /// <summary>The ids of the players, active or not.</summary>
    public string[] Members => [.. state.Seats.Select(seat => seat.Holder.PlayerId)];

    public Caller[] Connected => [.. Active.Select(seat => seat.Holder)];

    /// <summary>Whether the lobby should list the room: somebody is in it, and a stranger could find and enter it.</summary>
    public bool IsWaiting => state.Options.IsVisible && HasFreeSeat && Active.Any();

    public RoomListing Listing => new(
        name,
        state.Options.MaxPlayers,
        state.Options.Properties.IntersectBy(state.Options.ListedProperties, property => property.Key).ToDictionary());

    private IEnumerable<Seat> Active => state.Seats.Where(seat => seat.IsActive);

    private bool HasFreeSeat => state.Options.IsOpen && state.Seats.Count < state.Options.MaxPlayers;

    public ResultCode Handle(Caller caller, RelayRequest request) => request switch
    {
        CreateRoom create => Create(caller, create),
        JoinRoom join => Join(caller, join.Card),
        RejoinRoom rejoin => Rejoin(caller, rejoin.Card),
        _ when Active.FirstOrDefault(seat => seat.Holder == caller) is { } seat => Handle(seat, request),

        // The player has moved to another room through another connection, which may not be the one that it held this seat by.
        LeaveRoom { KeepSeat: false } => Abandon(caller),
        _ => ResultCode.NotAMember,
    };

    private ResultCode Handle(Seat sender, RelayRequest request)
    {
        switch (request)
        {
            case SendCall call:
                Tell(new CallSent(sender.Actor, call.Method, call.Arguments), except: sender);
                break;
            case RaiseEvent raise:
                Raise(sender, raise);
                break;
            case UpdatePlayer update:
                sender.Card = update.Card;
                Tell(new PlayerUpdated(sender.Actor, update.Card), except: sender);
                break;
            case SetAccess access when sender.Actor == state.Master:
                state.Options = state.Options with { IsOpen = access.IsOpen, IsVisible = access.IsVisible };
                Tell(new AccessChanged(access.IsOpen, access.IsVisible));
                break;
            case HandOverMaster handOver when sender.Actor == state.Master && Active.Any(seat => seat.Actor == handOver.Actor):
                state.Master = handOver.Actor;
                Tell(new MasterChanged(state.Master));
                break;
            case LeaveRoom leave:
                Vacate(sender, leave.KeepSeat && state.Options.SeatLifetime > TimeSpan.Zero);
                break;
            default:
                return ResultCode.Invalid;
        }

        return ResultCode.Ok;
    }

    private void Raise(Seat sender, RaiseEvent raise)
    {
        var raised = new EventRaised(sender.Actor, raise.Code, raise.Content);
        if (raise.Cached)
            state.CachedEvents = [.. state.CachedEvents.TakeLast(MaxCachedEvents - 1), raised];
        Tell(raised, except: raise.ToSelf ? null : sender);
    }

    private void Tell(RelayNotice notice, Seat? except = null)
    {
        foreach (var seat in state.Seats)
        {
            if (seat.IsActive && seat != except)
                send(seat.Holder, notice);
        }
    }
}
