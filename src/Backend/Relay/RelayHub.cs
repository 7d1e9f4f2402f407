using Checkers.Protocol;

namespace Checkers.Backend;

internal sealed class RelayHub(Switchboard switchboard, IRooms rooms, RealtimeLimits limits) : ServiceHub<RelayRequest, RelayNotice>(limits)
{
    protected override ISession<RelayRequest> Open(Caller caller, Line<RelayNotice> line) =>
        new RelaySession(caller, line, switchboard, rooms);
}
