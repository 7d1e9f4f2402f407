using System.Diagnostics.CodeAnalysis;

namespace Checkers.Protocol;

/// <summary>Where the chat service listens, which channels belong to rooms and how much a request may hold.</summary>
public static class ChatRules
{
    public const string Path = "chat";

    /// <summary>Followed by a room's name, this names the channel that only the room's players may use.</summary>
    public const string RoomChannelPrefix = "roomChat_";

    public const int MaxNameLength = 128;
    public const int MaxTextLength = 500;
    public const int MaxChannels = 8;
    public const int MaxWatched = 1000;

    /// <summary>Checks bounds, and nulls too: what comes off the wire need not keep the promises of its type.</summary>
    public static bool Allow([NotNullWhen(true)] ChatRequest? request) => request switch
    {
        ChatHello hello => IsName(hello.GameVersion),
        Subscribe subscribe => IsName(subscribe.Channel),
        Unsubscribe unsubscribe => IsName(unsubscribe.Channel),
        Publish publish => IsName(publish.Channel) && IsText(publish.Text),
        SendPrivate send => IsName(send.PlayerId) && IsText(send.Text),
        SetStatus set => Enum.IsDefined(set.Status),
        Watch watch => AreIds(watch.PlayerIds),
        Unwatch unwatch => AreIds(unwatch.PlayerIds),
        _ => false,
    };

    private static bool IsName(string? name) => name is { Length: > 0 and <= MaxNameLength };

    private static bool IsText(string? text) => text is { Length: > 0 and <= MaxTextLength };

    private static bool AreIds(string[]? ids) => ids is { Length: <= MaxWatched } && ids.All(IsName);
}
