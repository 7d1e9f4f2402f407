using Checkers.Protocol;
using Microsoft.Extensions.DependencyInjection;

namespace Checkers.Backend;

internal sealed class ChatHub(IServiceProvider services, Conduct conduct, Attendance<ChatNotice> attendance)
    : ServiceHub<ChatRequest, ChatNotice>(conduct, attendance)
{
    protected override ChatNotice Replaced => new ChatTaken();

    protected override ISession<ChatRequest> Open(Caller caller, Line<ChatNotice> line, Visitor visitor) =>
        ActivatorUtilities.CreateInstance<ChatSession>(services, new Chatter(caller.PlayerId, line), visitor);
}
