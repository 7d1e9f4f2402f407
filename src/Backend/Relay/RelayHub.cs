using Checkers.Protocol;

namespace Checkers.Backend;

internal sealed class RelayHub(Switchboard switchboard, IRooms rooms, Seating seating, Conduct conduct, Attendance<RelayNotice> attendance)
    : ServiceHub<RelayRequest, RelayNotice>(conduct, attendance)
{
    protected override RelayNotice Replaced => new SeatTaken();

    protected override ISession<RelayRequest> Open(Caller caller, Line<RelayNotice> line, Visitor visitor) =>
        new RelaySession(caller, visitor, line, switchboard, rooms, seating, Conduct);
}
