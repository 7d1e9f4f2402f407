using MessagePack;

namespace Checkers.Protocol;

/// <summary>What a client asks of the chat service.</summary>
[Union(0, typeof(ChatHello))]
[Union(1, typeof(Subscribe))]
[Union(2, typeof(Unsubscribe))]
[Union(3, typeof(Publish))]
[Union(4, typeof(SendPrivate))]
[Union(5, typeof(SetStatus))]
[Union(6, typeof(Watch))]
[Union(7, typeof(Unwatch))]
public abstract record ChatRequest;

/// <summary>The first request of a connection: the version of its message format, and the game version whose rooms it means.</summary>
public sealed record ChatHello(int ChatVersion, string GameVersion) : ChatRequest;

/// <summary>Asks for the messages of a channel.</summary>
public sealed record Subscribe(string Channel) : ChatRequest;

/// <summary>Ends a subscription.</summary>
public sealed record Unsubscribe(string Channel) : ChatRequest;

/// <summary>A message for everyone on a subscribed channel, the sender included.</summary>
public sealed record Publish(string Channel, string Text) : ChatRequest;

/// <summary>A message for one connected player.</summary>
public sealed record SendPrivate(string PlayerId, string Text) : ChatRequest;

/// <summary>Sets the status that watchers see until the connection ends.</summary>
public sealed record SetStatus(ChatStatus Status) : ChatRequest;

/// <summary>Asks to hear of these players' status, which counts as offline until told otherwise.</summary>
public sealed record Watch(string[] PlayerIds) : ChatRequest;

/// <summary>Stops watching these players.</summary>
public sealed record Unwatch(string[] PlayerIds) : ChatRequest;
