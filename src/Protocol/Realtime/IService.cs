namespace Checkers.Protocol;

/// <summary>The hub of a realtime service, which handles a connection's calls one by one and answers each through its listener.</summary>
public interface IService<TRequest>
{
    Task Handle(Envelope<TRequest> request);

    /// <summary>Asks for nothing but an answer, which arrives after everything that the service had sent before.</summary>
    Task Ping();

    /// <summary>Has the effect of a broken connection, but is answered, so the client knows that the others have been told.</summary>
    Task Goodbye();
}

/// <summary>The client's end of a realtime service, where notices and answers arrive in one order.</summary>
public interface IListener<TNotice>
{
    Task Notify(Envelope<TNotice> notice);

    /// <summary>Ends the oldest call that has no answer yet.</summary>
    Task Answer(ResultCode result);
}

/// <summary>Carries a message as a member of its family, so that its kind travels with it.</summary>
public sealed record Envelope<T>(T Content);
