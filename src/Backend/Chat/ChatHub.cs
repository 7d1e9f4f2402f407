/*
 * Supplies ServiceHub with the chat path and a ChatSession per opened connection, passing in the
 * chatter and visitor and letting the container fill in the session's other dependencies.
 */
using Checkers.Protocol;
using Microsoft.Extensions.DependencyInjection;

namespace Checkers.Backend;

internal sealed class ChatHub(
    IServiceProvider services, Conduct conduct, Attendance<ChatNotice> attendance, IAttendanceNetwork network, TicketHolders holders)
    : ServiceHub<ChatRequest, ChatNotice>(conduct, attendance, network, holders)
{
    protected override string Service => ChatRules.Path;

    protected override ISession<ChatRequest> Open(Caller caller, Line<ChatNotice> line, Visitor visitor) =>
        ActivatorUtilities.CreateInstance<ChatSession>(services, new Chatter(caller.PlayerId, line), visitor);
}
