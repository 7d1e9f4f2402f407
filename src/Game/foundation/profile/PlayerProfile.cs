using System.Globalization;

namespace Checkers;

/// <summary>The local player's name, avatar, coins and progress.</summary>
/// <remarks>The preferences always hold the current values, so nothing is lost while the back end is out of reach.</remarks>
public static partial class PlayerProfile
{
    /// <summary>The avatar index of a player who has not chosen one.</summary>
    public const int NoAvatar = -1;

    private static PlayerProfileCC? _playerProfileCC;

    public static event Action<string>? onPlayerNameUpdatedEvent;
    public static event Action<int>? onPlayerXPModifiedEvent;

    /// <summary>Raised with the new picture when the player's avatar changes.</summary>
    public static event Action<Sprite?>? onPlayerFBImageUpdatedEvent;

    public static string playerName
    {
        get => PlayerPreference.playerName;
        set
        {
            PlayerPreference.playerName = value;
            GetProfileCC().UpdatePlayerName(value);
            onPlayerNameUpdatedEvent?.Invoke(value);
        }
    }

    public static string playFabID
    {
        get => PlayerPreference.playfabID;
        set
        {
            PlayerPreference.playfabID = value;
            GetProfileCC().UpdatePlayfabID(value);
        }
    }

    public static int guestAvatarIndex
    {
        get => PlayerPreference.avatarIndex;
        set
        {
            PlayerPreference.avatarIndex = value;
            GetProfileCC().UpdateGuestAvatarID(value);
            onPlayerFBImageUpdatedEvent?.Invoke(GameSkinData.current.GuestAvatar(value));
        }
    }

    public static int playerXP
    {
        get => PlayerPreference.playerXP;
        set
        {
            PlayerPreference.playerXP = Math.Max(0, value);
            Upload(Game.PTD_PLAYER_XP, playerXP);
            onPlayerXPModifiedEvent?.Invoke(playerXP);
        }
    }

    public static int gamesPlayed
    {
        get => PlayerPreference.gamesPlayed;
        set => Upload(Game.PTD_GAMES_PLAYED_COUNT, PlayerPreference.gamesPlayed = value);
    }

    public static int gamesWon
    {
        get => PlayerPreference.gamesWon;
        set => Upload(Game.PTD_GAMES_WON_COUNT, PlayerPreference.gamesWon = value);
    }

    private static bool isOnlineFlavour => GameSkinData.current.gameMode == GameMode.Online;

    public static void UpdatePlayerXP(int amount, bool increase) => playerXP += increase ? amount : -amount;

    /// <summary>Takes in the back end's copy of the progress. Play only adds to it, so the higher value is the newer one.</summary>
    public static void RestoreProgress(int? xp = null, int? played = null, int? won = null)
    {
        if (xp is not null) playerXP = Math.Max(playerXP, xp.Value);
        if (played is not null) gamesPlayed = Math.Max(gamesPlayed, played.Value);
        if (won is not null) gamesWon = Math.Max(gamesWon, won.Value);
    }

    public static PlayerProfileCC GetProfileCC() => _playerProfileCC ??= new(playerName, playFabID, guestAvatarIndex, totalCoins);

    public static string GetProfileCCJSON() => JSONHelper.SerializeJSON(GetProfileCC());

    /// <summary>The card that another player sent, or null when the text is not one.</summary>
    public static PlayerProfileCC? ParseProfileCCJSON(string? json) => JSONHelper.TryDeSerializeJSON<PlayerProfileCC>(json ?? "");

    public static void GetProfileImage(string playfabID, string avatarUrl, Action<Sprite?> callback) =>
        PlayFabManager.instance.GetProfileImage(playfabID, avatarUrl, callback);

    public static void GetLocalPlayerProfileImage(Action<Sprite?> callback)
    {
        if (isOnlineFlavour) PlayFabManager.instance.GetLocalPlayerProfileImage(callback);
        else callback(GameSkinData.current.GuestAvatar(guestAvatarIndex));
    }

    private static void Upload(string key, int value)
    {
        if (isOnlineFlavour) PlayFabManager.instance.UpdateUserData(key, value.ToString(CultureInfo.InvariantCulture), true);
    }
}
