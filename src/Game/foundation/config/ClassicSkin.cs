/*
 * Fills a new GameData on each call of Create, asking Assets for the icon and avatar sprites at
 * once, while the music stays a path that GameData resolves when the clip is read. The computer
 * players come from Profiles, which pairs names with avatars by position. Properties not set here
 * keep the defaults of GameData.
 */
using Checkers.Protocol;

namespace Checkers;

/// <summary>The values of the skin that the game ships with.</summary>
internal static class ClassicSkin
{
    /// <summary>
    /// Covers art/avatars/0.svg to 11.svg; the array index equals the file number, so
    /// GuestAvatar(12) gives null.
    /// </summary>
    private const int AvatarCount = 12;

    public static GameData Create() => new()
    {
        gameVersion = 1,
        gameMode = GameMode.Online,
        gameTitleAndroid = "Checkers",
        bundleIdentifierAndroid = "game.checkers",
        appIcon = Assets.Sprite("art/app-icon.svg"),

        backgroundMusicPath = "music/theme.ogg",
        guestAvatars = [.. Enumerable.Range(0, AvatarCount).Select(index => Assets.Sprite($"art/avatars/{index}.svg"))],
        aiPlayerProfiles = Profiles("Maple", "Walnut", "Hazel", "Rowan", "Birch", "Willow", "Cedar", "Aspen", "Olive", "Linden"),
        onlineAIPlayerProfiles = Profiles("Alex", "Mika", "Noor", "Sam", "Luca", "Robin", "Kim", "Dani", "Charlie", "Remy"),
        chatPresetKeys =
        [
            TextKeys.ChatHello, TextKeys.ChatGoodLuck, TextKeys.ChatNiceMove, TextKeys.ChatOops,
            TextKeys.ChatYourTurn, TextKeys.ChatThanks, TextKeys.ChatWellPlayed, TextKeys.ChatOneMore,
        ],

        localNotificationReward = 200,
        rewardAdCoins = 100,

        usePlayfab = true,
        usePhoton = true,
        playfabID = "checkers",
        photonID = "checkers",
        photonChatID = "checkers",

        useAdNetworkB = true,
        androidAdmobAppID = "checkers",
        adNetworkBAppIDAndroid = "checkers",
        androidBannerID = "banner",
        androidInterstitialID = "interstitial",
        androidExitInterstitialID = "exit",
        androidRewardID = "reward",
        androidNativeAdID = "native",

        privacyPolicyURL = ServerPaths.Terms,
        facebookPageURL = ServerPaths.Social,
        storeAppsURL = ServerPaths.StoreApps,
        storeLookupURL = ServerPaths.StoreLookup,
        iosAPPID = "checkers",
        baseGoogleLink = BaseGoogleLink.developer,
        androidDeveloperID = "checkers",
    };

    /// <summary>
    /// The position in the list becomes the avatarID: Maple gets 0 and Linden 9, and the online
    /// list starts again at 0 with Alex. A thirteenth name would get 12, beyond the last guest
    /// avatar.
    /// </summary>
    private static AIPlayerProfile[] Profiles(params string[] names) => [.. names.Select((name, avatar) => new AIPlayerProfile(name, avatar))];
}
