using System.Text.Json.Serialization;

namespace Checkers.Protocol;

/// <summary>How a player appears to others; the name and the avatar are empty until the player sets them.</summary>
public sealed record PublicProfile(string PlayerId, string DisplayName, string AvatarUrl);

/// <summary>What any player may know of an account.</summary>
public sealed record AccountInfo(PublicProfile Profile, DateTimeOffset Created);

/// <summary>Names the other player whom a request is about.</summary>
public sealed record PlayerRequest(string PlayerId);

/// <summary>Renames the player.</summary>
public sealed record DisplayNameRequest(string DisplayName);

/// <summary>Sets the player's avatar: a picture's address, or the number of a built-in avatar.</summary>
public sealed record AvatarRequest(string AvatarUrl);

/// <summary>One stored value of a player.</summary>
public sealed record PlayerDataRecord(string Value, bool IsPrivate, DateTimeOffset Updated);

/// <summary>Writes one key of the player's data and leaves the others alone.</summary>
public sealed record WriteDataRequest(string Key, string Value, bool IsPrivate);

/// <summary>Reads one key of a player's data; another player's private keys read as missing.</summary>
public sealed record ReadDataRequest(string PlayerId, string Key);

/// <summary>A change of balance. It may be refilled and sent again at once.</summary>
public sealed record CurrencyRequest
{
    public string Currency { get; set; } = "";
    [JsonRequired]
    public int Amount { get; set; }

    /// <summary>Makes a resend safe: a change with the same id as the player's last named change is not applied again.</summary>
    public string? ChangeId { get; set; }
}
