/*
 * Judges a decoded request by its shape alone, without looking at rooms or players. Allow picks a
 * case by the request's type and hands its parts to the private checks, which turn a null into a
 * refusal, not an exception. CreateRoom comes before its base SeatRequest so that its options are
 * checked too; a request without a case of its own passes if it is not null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Checkers.Protocol;

/// <summary>Where the relay listens and how much a request may hold.</summary>
public static class RelayRules
{
    public const string Path = "relay";
    public const int MaxNameLength = 64;
    /// <summary>
    /// Bounds a call's arguments, an event's content, and the values of a player's card taken
    /// together.
    /// </summary>
    public const int MaxPayloadBytes = 8 * 1024;
    public const int MaxProperties = 32;
    public const int MaxPlayers = 16;

    public static readonly TimeSpan MaxSeatLifetime = TimeSpan.FromMinutes(5);

    /// <summary>Checks bounds, and nulls too: what comes off the wire need not keep the promises of its type.</summary>
    public static bool Allow([NotNullWhen(true)] RelayRequest? request) => request switch
    {
        RelayHello hello => IsName(hello.GameVersion),
        JoinRandomRoom join => IsCard(join.Card) && IsTable(join.Filter?.Properties) && (join.Fallback is null || Allow(join.Fallback)),
        CreateRoom create => IsName(create.Name) && IsCard(create.Card) && AreOptions(create.Options),
        CreatePrivateRoom create => IsCard(create.Card) && AreOptions(create.Options),
        SeatRequest seat => IsName(seat.Name) && IsCard(seat.Card),
        UpdatePlayer update => IsCard(update.Card),
        SendCall call => IsName(call.Method) && call.Arguments is { Length: <= MaxPayloadBytes },
        RaiseEvent raise => raise.Content is { Length: <= MaxPayloadBytes },
        _ => request is not null,
    };

    private static bool IsName(string? name) => name is { Length: > 0 and <= MaxNameLength };

    /// <summary>
    /// An empty table passes, but an empty key or value does not.
    /// </summary>
    private static bool IsTable(Dictionary<string, string>? table) =>
        table is { Count: <= MaxProperties } && table.All(entry => IsName(entry.Key) && IsName(entry.Value));

    /// <summary>
    /// An empty nickname passes, a null one does not. Null values are ruled out before the sum
    /// reads their lengths; two values of 5000 bytes make 10000, over the 8192 allowed, and are
    /// refused.
    /// </summary>
    private static bool IsCard(PlayerCard? card) =>
        card is { Nickname.Length: <= MaxNameLength, Properties.Count: <= MaxProperties }
        && card.Properties.All(property => IsName(property.Key) && property.Value is not null)
        && card.Properties.Values.Sum(value => value.Length) <= MaxPayloadBytes;

    /// <summary>
    /// In the pattern, the first MaxPlayers is the room's property and the second this class's
    /// limit of 16. A seat lifetime of zero is allowed.
    /// </summary>
    private static bool AreOptions(RoomOptions? options) =>
        options is { MaxPlayers: > 0 and <= MaxPlayers, ListedProperties.Length: <= MaxProperties }
        && options.SeatLifetime >= TimeSpan.Zero
        && options.SeatLifetime <= MaxSeatLifetime
        && IsTable(options.Properties)
        && options.ListedProperties.All(IsName);
}
