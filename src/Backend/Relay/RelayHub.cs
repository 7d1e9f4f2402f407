/*
 * Ties the shared connection handling of ServiceHub to the relay: the base admits a connection,
 * then calls Open for the RelaySession that turns its requests into calls on the rooms.
 */
using Checkers.Protocol;

namespace Checkers.Backend;

internal sealed class RelayHub(
    Switchboard switchboard,
    IRooms rooms,
    ISeating seating,
    Conduct conduct,
    Attendance<RelayNotice> attendance,
    IAttendanceNetwork network,
    TicketHolders holders)
    : ServiceHub<RelayRequest, RelayNotice>(conduct, attendance, network, holders)
{
    protected override string Service => RelayRules.Path;

    protected override ISession<RelayRequest> Open(Caller caller, Line<RelayNotice> line, Visitor visitor) =>
        new RelaySession(caller, visitor, line, switchboard, rooms, seating, Conduct);
}
