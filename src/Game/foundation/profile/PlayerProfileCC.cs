/*
 * Carries a player's public details as JSON between games. PlayerProfile keeps one cached card for
 * the local player and calls the update methods when a value changes.
 */
using System.Text.Json.Serialization;

namespace Checkers;

/// <summary>The profile card that an opponent sees.</summary>
public sealed class PlayerProfileCC(string playerName = "", string playFabID = "", int avatarID = 0, int totalCoins = 0)
{
    /// <summary>
    /// The setters are private, so the deserialiser fills the card through the constructor,
    /// matching parameters to property names; a key missing from the JSON leaves that parameter's
    /// default.
    /// </summary>
    [JsonPropertyName("_playerName")]
    public string playerName { get; private set; } = playerName;

    /// <summary>Empty for a computer player.</summary>
    [JsonPropertyName("_playFabID")]
    public string playFabID { get; private set; } = playFabID;

    /// <summary>-1 until an avatar is chosen.</summary>
    [JsonPropertyName("_avatarID")]
    public int avatarID { get; private set; } = avatarID;

    [JsonPropertyName("_totalCoins")]
    public int totalCoins { get; private set; } = totalCoins;

    public void UpdatePlayerName(string name) => playerName = name;

    public void UpdatePlayfabID(string id) => playFabID = id;

    public void UpdateGuestAvatarID(int id) => avatarID = id;

    public void UpdateTotalCoins(int coins) => totalCoins = coins;
}
