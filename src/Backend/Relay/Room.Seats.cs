using Checkers.Protocol;

namespace Checkers.Backend;

public sealed partial class Room
{
    /// <summary>How soon the host must call <see cref="Expire"/>; infinite while no seat is being kept.</summary>
    public TimeSpan NextExpiry => state.Seats.Min(seat => seat.KeptUntil) - time.GetUtcNow() is { } left
        ? TimeSpan.FromMilliseconds(Math.Max(1, Math.Ceiling(left.TotalMilliseconds)))
        : Timeout.InfiniteTimeSpan;

    /// <summary>Frees the seats that have been kept for their whole lifetime; returns whether there were any.</summary>
    public bool Expire()
    {
        var expired = state.Seats.FindAll(seat => seat.KeptUntil <= time.GetUtcNow());
        foreach (var seat in expired)
            Vacate(seat, keep: false);
        return expired.Count > 0;
    }

    private ResultCode Create(Caller caller, CreateRoom create)
    {
        if (Exists)
            return ResultCode.RoomExists;

        state.Options = create.Options;
        state.LastActor = 0;
        return Admit(AddSeat(caller, create.Card), created: true);
    }

    private ResultCode Join(Caller caller, PlayerCard card)
    {
        // Nobody would ever greet a newcomer in a room that all its players have walked out of.
        if (!Active.Any())
            return ResultCode.RoomNotFound;

        return HasFreeSeat && SeatOf(caller) is null ? Admit(AddSeat(caller, card)) : ResultCode.RoomFull;
    }

    private ResultCode Rejoin(Caller caller, PlayerCard card)
    {
        if (SeatOf(caller) is not { } seat)
            return ResultCode.SeatNotFound;

        // A player often knows of a break before the relay does.
        if (seat.IsActive && seat.Holder != caller)
        {
            send(seat.Holder, new SeatTaken());
            Vacate(seat, keep: true);
        }

        (seat.Holder, seat.Card, seat.KeptUntil) = (caller, card, null);
        return Admit(seat);
    }

    /// <summary>Gives up the player's seat for good, but keeps its cached events for the others, who may yet look for how a match ended.</summary>
    private ResultCode Abandon(Caller caller)
    {
        if (SeatOf(caller) is not { } seat)
            return ResultCode.Ok;

        if (seat.IsActive)
            send(seat.Holder, new SeatTaken());
        state.Seats.Remove(seat);
        ElectMaster();
        Tell(new PlayerLeft(seat.Actor, IsInactive: false, state.Master));
        return ResultCode.Ok;
    }

    private Seat? SeatOf(Caller caller) => state.Seats.Find(seat => seat.Holder.PlayerId == caller.PlayerId);

    private Seat AddSeat(Caller caller, PlayerCard card)
    {
        state.Seats.Add(new Seat { Actor = ++state.LastActor, Holder = caller, Card = card });
        return state.Seats[^1];
    }

    private ResultCode Admit(Seat seat, bool created = false)
    {
        ElectMaster();
        var players = state.Seats.Select(each => each.Describe()).ToArray();
        send(seat.Holder, new RoomEntered(name, state.Options, players, state.Master, seat.Actor, created));
        foreach (var cached in state.CachedEvents.Where(cached => cached.Sender != seat.Actor))
            send(seat.Holder, cached);
        Tell(new PlayerEntered(seat.Describe()), except: seat);
        return ResultCode.Ok;
    }

    private void Vacate(Seat seat, bool keep)
    {
        if (keep)
        {
            seat.KeptUntil = time.GetUtcNow() + state.Options.SeatLifetime;
        }
        else
        {
            state.Seats.Remove(seat);
            state.CachedEvents.RemoveAll(cached => cached.Sender == seat.Actor);
        }

        ElectMaster();
        Tell(new PlayerLeft(seat.Actor, keep, state.Master));
    }

    private void ElectMaster()
    {
        if (!Active.Any(seat => seat.Actor == state.Master))
            state.Master = Active.FirstOrDefault()?.Actor ?? 0;
    }
}
