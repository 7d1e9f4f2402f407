using Checkers.Clients;

namespace Checkers;

public sealed partial class PhotonManager
{
    public const string PLAYERPROFILECC = "ppCc";
    public const string PLAYERWENTTOBG = "pWentToBG";
    public const string PLAYERGAMESTATE = "pGameState";
    public const int MaxNameLength = 25;

    /// <summary>Publishes a compressed property; the relay lets a device write only those of its own player.</summary>
    public void UpdateCustomProperties<T>(string key, T value, RelayPlayer player)
    {
        if (player == relay.LocalPlayer)
            relay.SetProperties((key, Compression.Zip(value)));
    }

    /// <exception cref="InvalidCastException">The property holds something else.</exception>
    public T? GetCustomProperties<T>(string key, RelayPlayer player) =>
        player[key] is { } value ? Compression.Unzip<T>((byte[])value) : default;

    public bool WentToBackground(RelayPlayer player) => ReadLeniently<bool>(PLAYERWENTTOBG, player);

    /// <summary>Leaves a snapshot in the room, for an opponent who comes back when there is nobody to ask.</summary>
    public void PublishGameState(string? json) => relay.SetProperties((PLAYERGAMESTATE, json));

    public string? GameStateOf(RelayPlayer player) => player[PLAYERGAMESTATE] as string;

    private void PublishProfile()
    {
        PublishGameState(null);
        UpdateCustomProperties(PLAYERPROFILECC, JSONHelper.SerializeJSON(PlayerProfile.GetProfileCC()), relay.LocalPlayer);
        SetWentToBackground(false);
    }

    private void SetWentToBackground(bool value) => UpdateCustomProperties(PLAYERWENTTOBG, value, relay.LocalPlayer);

    private void PublishPlainProperties()
    {
        relay.SetNickname(PlayerProfile.playerName.Truncate(MaxNameLength));
        relay.SetProperties(
            ("room", _joinedRoomName),
            ("AvatarIndex", PlayerProfile.guestAvatarIndex),
            ("Name", PlayerProfile.playerName),
            ("PlayfabID", PlayerProfile.playFabID),
            ("TotalCoins", PlayerProfile.totalCoins),
            ("ActorNumber", localPlayerID));
    }

    /// <summary>A player's card, with the id that the relay vouches for in place of the one it claims, and a name that could be typed.</summary>
    private PlayerProfileCC ProfileOf(RelayPlayer player)
    {
        var json = ReadLeniently<string>(PLAYERPROFILECC, player) ?? "";
        var card = JSONHelper.TryDeSerializeJSON<PlayerProfileCC>(json) ?? new(player.Nickname);
        return new(PlayerNames.Shown(card.playerName), player.PlayerId, card.avatarID, card.totalCoins);
    }

    // Whatever another device publishes, this one plays on.
    private T? ReadLeniently<T>(string key, RelayPlayer player)
    {
        try
        {
            return GetCustomProperties<T>(key, player);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            return default;
        }
    }
}
