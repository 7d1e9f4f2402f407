using Checkers.Protocol;

namespace Checkers.Backend;

/// <summary>What a realtime service knows about one connection; it gets one request at a time.</summary>
internal interface ISession<in TRequest>
{
    Task<ResultCode> Handle(TRequest? request);

    Task End();
}
