using Checkers.Protocol;
using Microsoft.Extensions.DependencyInjection;

namespace Checkers.Backend;

internal sealed class ChatHub(IServiceProvider services, RealtimeLimits limits) : ServiceHub<ChatRequest, ChatNotice>(limits)
{
    protected override ISession<ChatRequest> Open(Caller caller, Line<ChatNotice> line) =>
        ActivatorUtilities.CreateInstance<ChatSession>(services, new Chatter(caller.PlayerId, line));
}
