/*
 * Keeps the player's public name and picture in step with the account, and looks up other players'
 * pictures. Changes and account lookups go through gate, so they happen only while online and
 * logged in. Pictures are stored as text holding an index, which RemoteRecord.ToInt turns into a
 * guest avatar.
 */
using Checkers.Protocol;

namespace Checkers;

public sealed partial class PlayFabManager
{
    public AccountInfo? userAccountInfo { get; private set; }

    /// <summary>
    /// The local name changes only when the back end reports success, so a refused name is not
    /// shown as taken.
    /// </summary>
    public void UpdateUserTitleDisplayName(string name) => gate?.SetDisplayName(name, () => PlayerProfile.playerName = name);

    /// <summary>Stores the account's avatar, which the game writes as the index of a guest avatar.</summary>
    public void UpdateUserAvatarURL(string url) => gate?.SetAvatarUrl(url);

    public string GetLocalUserAvatarURL() => userAccountInfo?.Profile.AvatarUrl ?? "";

    public void GetLocalPlayerProfileImage(Action<Sprite?> callback)
    {
        if (PlayerPreference.loginType != LoginType.Guest)
            return;

        var accountAvatar = RemoteRecord.ToInt(GetLocalUserAvatarURL());
        // A negative index means no local choice, so the account's avatar is taken over before the
        // picture is read.
        if (PlayerPreference.avatarIndex < 0 && loggedInToCurrentSession && accountAvatar >= 0)
            PlayerProfile.guestAvatarIndex = accountAvatar;
        callback(GameSkinData.current.GuestAvatar(PlayerPreference.avatarIndex));
    }

    /// <summary>Another player's picture; when the avatar given is a negative number, the account is asked for it.</summary>
    public void GetProfileImage(string playfabID, string avatarUrl, Action<Sprite?> callback)
    {
        // "7" gives picture 7 without a request. Empty or non-numeric text reads as 0 and gives
        // picture 0, so only a number such as "-1" leads to the account lookup.
        if (RemoteRecord.ToInt(avatarUrl) is >= 0 and var index)
            callback(GameSkinData.current.GuestAvatar(index));
        else
            GetPlayerAccountInfo(playfabID, (_, info) => callback(info is null ? null : AvatarOf(info.Profile)));

        static Sprite? AvatarOf(PublicProfile profile) => GameSkinData.current.GuestAvatar(RemoteRecord.ToInt(profile.AvatarUrl));
    }

    public void GetPlayerAccountInfo(string playfabId, Action<bool, AccountInfo?> callback) =>
        gate?.GetAccountInfo(playfabId, info => callback(true, info), _ => callback(false, null));
}
