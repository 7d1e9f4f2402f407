namespace Checkers;

/// <summary>The configuration of one skin. Its addresses may be relative to the game's server.</summary>
public sealed partial class GameData
{
    public int skinIndex { get; set; }

    /// <summary>Compared with the lowest version that the back end lets play online.</summary>
    public int gameVersion { get; init; }

    /// <summary>The flavour; the launch options may change it.</summary>
    public GameMode gameMode { get; set; }

    public string gameTitle => gameTitleAndroid;

    // Content
    public string backgroundMusicPath { get; init; } = "";
    public Sound? backgroundMusicClip => Assets.Sound(backgroundMusicPath);
    public Sprite[] guestAvatars { get; init; } = [];
    public Sprite[] onlineFakePlayerAvatars { get; init; } = [];
    public AIPlayerProfile[] aiPlayerProfiles { get; init; } = [];
    public AIPlayerProfile[] onlineAIPlayerProfiles { get; init; } = [];
    public TextKeys[] chatPresetKeys { get; init; } = [];
    public string[] chatPresets => [.. chatPresetKeys.Select(key => Game.GetLocTxt(key))];

    // Rewards, in coins
    public int localNotificationReward { get; init; }
    public int rewardAdCoins { get; init; }

    // The names under which the back end, the relay and the chat service know the game
    public string playfabID { get; init; } = "";
    public string photonID { get; init; } = "";
    public string photonChatID { get; init; } = "";

    // Advert network A
    public string androidAdmobAppID { get; init; } = "";
    public string androidBannerID { get; init; } = "";
    public string androidInterstitialID { get; init; } = "";
    public string androidExitInterstitialID { get; init; } = "";
    public string androidRewardID { get; init; } = "";
    public string androidNativeAdID { get; init; } = "";
    public string iosAdmobAppID { get; init; } = "";
    public string iosBannerID { get; init; } = "";
    public string iosInterstitialID { get; init; } = "";
    public string iosRewardID { get; init; } = "";
    public string iosNativeAdID { get; init; } = "";
    public bool useTestAds { get; init; }

    // Advert network B
    public string adNetworkBAppIDAndroid { get; init; } = "";
    public string adNetworkBAppIDiOS { get; init; } = "";

    // Links and store ids
    public string privacyPolicyURL { get; init; } = "";
    public string facebookPageURL { get; init; } = "";
    public string storeAppsURL { get; init; } = "";
    public string storeLookupURL { get; init; } = "";
    public BaseGoogleLink baseGoogleLink { get; init; }
    public string androidDeveloperID { get; init; } = "";
    public string iosAPPID { get; init; } = "";
    public string macAPPID { get; init; } = "";
    public string uwpAPPID { get; init; } = "";

    public string developerPageURL => $"{storeAppsURL}{baseGoogleLink}?id={Uri.EscapeDataString(androidDeveloperID)}";
    public string developerLookupURL => $"{storeLookupURL}?id={Uri.EscapeDataString(iosAPPID)}";

    /// <summary>The guest avatar of that index, or null when there is none.</summary>
    public Sprite? GuestAvatar(int index) => guestAvatars.ElementAtOrDefault(index);
}
