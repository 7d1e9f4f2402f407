using MessagePack;

namespace Checkers.Protocol;

/// <summary>What the chat service tells a client; every sender is stamped by the service.</summary>
[Union(0, typeof(ChannelMessage))]
[Union(1, typeof(PrivateMessage))]
[Union(2, typeof(StatusChange))]
[Union(3, typeof(ChatTaken))]
public abstract record ChatNotice;

/// <summary>A message on a subscribed channel.</summary>
public sealed record ChannelMessage(string Channel, string Sender, string Text) : ChatNotice;

/// <summary>A message for this player alone.</summary>
public sealed record PrivateMessage(string Sender, string Text) : ChatNotice;

/// <summary>The new status of a watched player.</summary>
public sealed record StatusChange(string PlayerId, ChatStatus Status) : ChatNotice;

/// <summary>A player's presence.</summary>
public enum ChatStatus
{
    Offline = 0,
    Online = 2,
}

/// <summary>The same player connected again through another connection, which has taken this one's place.</summary>
public sealed record ChatTaken : ChatNotice;
