using Checkers.Protocol;

namespace Checkers.Backend;

/// <summary>Reaches every chat connection, in whichever process it is; when a task ends, its notices are on their lines.</summary>
public interface IChatNetwork
{
    /// <summary>Returns whether anybody was there to receive it.</summary>
    Task<bool> Deliver(Parcel parcel);

    /// <summary>Returns those of the players who are online.</summary>
    Task<string[]> FindOnline(string[] playerIds);
}

/// <summary>A notice for the followers of a topic; with an audience, only for those players among them.</summary>
public sealed record Parcel(Topic Topic, ChatNotice Notice, string[]? Audience = null);

/// <summary>Something that a chat connection can follow.</summary>
public sealed record Topic(string Scope, string Name)
{
    internal static Topic Channel(ChatHello versions, string name) => new($"channel {versions.ChatVersion} {versions.GameVersion}", name);

    internal static Topic Inbox(ChatHello versions, string playerId) => new($"inbox {versions.ChatVersion}", playerId);

    internal static Topic StatusOf(string playerId) => new("status", playerId);

    /// <summary>Followed by each connection through which the player shows as online.</summary>
    internal static Topic Online(string playerId) => new("online", playerId);
}
