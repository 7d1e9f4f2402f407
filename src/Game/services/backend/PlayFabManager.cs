using Checkers.Clients;

namespace Checkers;

/// <summary>The game's one way to the back end.</summary>
public sealed partial class PlayFabManager : Singleton<PlayFabManager>
{
    public BackendClient client => field ??= new BackendClient(Game.server);

    public bool loggedInToCurrentSession { get; set; }

    public void UpdateUserData(string key, string value, bool isPrivateUserData)
    {
        if (Game.isConnectedToInternet && loggedInToCurrentSession) client.WritePlayerData(key, value, isPrivateUserData);
    }

    public void GetProfileImage(string playfabID, string avatarUrl, Action<Sprite?> callback)
    {
        if ((int.TryParse(avatarUrl, out var index) ? index : 0) >= 0) callback(GameSkinData.current.GuestAvatar(index));
    }

    public void GetLocalPlayerProfileImage(Action<Sprite?> callback)
    {
        if (PlayerPreference.loginType == LoginType.Guest) callback(GameSkinData.current.GuestAvatar(PlayerPreference.avatarIndex));
    }
}
