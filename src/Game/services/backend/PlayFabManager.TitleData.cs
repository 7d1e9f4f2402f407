/*
 * Turns the remote configuration that a login brings into the game's settings. ProcessTitleData
 * looks up each record in completeTitleData and hands it on: adverts to ProcessAdConfig, the game
 * configuration to ProcessGameConfig. Some values live in Game for this run, while the game
 * configuration and sharing message are kept in PlayerPreference. News is fetched separately, on
 * request.
 */
namespace Checkers;

public sealed partial class PlayFabManager
{
    public delegate void GetTitleNews(bool success, string titleText, string bodyText);

    /// <summary>The remote configuration as it was at login.</summary>
    public Dictionary<string, string> completeTitleData { get; private set; } = [];

    public string? gameRedirectConfig => completeTitleData.GetValueOrDefault(Game.TD_GAME_REDIRECT_CONFIG);

    public string? crossPromotionDataJSON => completeTitleData.GetValueOrDefault(Game.TD_CROSS_PROMOTION_DATA);

    /// <summary>The message of the last login that brought one, in this run or an earlier one.</summary>
    public string shareUrlAvailablePlatformsMessage => PlayerPreference.shareUrlAvailablePlatformsMessage;

    /// <summary>Uses the remote configuration only if it is newer than the stored one.</summary>
    public static void ProcessGameConfig(string gameConfigJSON)
    {
        // Unreadable remote text ends here, before the stored configuration or the cached one is
        // touched.
        if (JSONHelper.TryDeSerializeJSON<GameConfig>(gameConfigJSON) is not { } remote)
            return;

        var stored = JSONHelper.TryDeSerializeJSON<GameConfig>(PlayerPreference.gameConfig);
        // With version 4 stored, a remote 4 is ignored and a remote 5 replaces it; an unreadable
        // stored text counts as none.
        if (stored is null || remote.configVersion > stored.configVersion)
            (PlayerPreference.gameConfig, stored) = (gameConfigJSON, remote);
        // Runs also when the remote one was not newer, so the stored configuration still takes
        // effect.
        Game.CacheGameConfig(stored);
    }

    /// <summary>
    /// Uses client rather than gate, so it does not depend on the login state; an empty list counts
    /// as failure, with empty texts.
    /// </summary>
    public void FetchTitleNews(GetTitleNews callback) => client.GetNews(
        count: 1,
        news => callback(news.Count > 0, news.FirstOrDefault()?.Title ?? "", news.FirstOrDefault()?.Body ?? ""),
        _ => callback(false, "", ""));

    private static void ProcessAdConfig(RemoteRecord adverts)
    {
        // Once the record itself can be read, a missing field is still applied: a priority becomes
        // 0, which prefers the placement for interstitials and videos, and a switch becomes false,
        // which turns that advert off.
        Game.admobPriority = adverts.Int("admobintandrewardpriority");
        Game.admobBannerPriority = adverts.Int("admobbannerpriority");
        Game.showBanner = adverts.Bool("showbanner");
        Game.showInterstial = adverts.Bool("showinterstitial");
        Game.showOnLaunchInterstitial = adverts.Bool("showOnLaunchInterstitial");
        Game.useAdaptiveBanner = adverts.Bool(Game.USEADAPTIVEBANNER);
    }

    // A record that is missing or malformed leaves its settings as they were.
    private void ProcessTitleData()
    {
        if (TitleRecord(Game.TD_PHOTON_GAME_VERSION) is { } versions)
            Game.photonRemoteGameVersion = versions.Int("punVerAndroid");
        if (TitleRecord(Game.TD_AD_CONFIG) is { } adverts)
            ProcessAdConfig(adverts);
        // Passed on as raw text, because ProcessGameConfig stores the text itself and does its own
        // parsing.
        if (completeTitleData.TryGetValue(Game.TD_GAME_CONFIG, out var gameConfig))
            ProcessGameConfig(gameConfig);
        if (TitleRecord(Game.TD_APP_SHARE_URLS) is { } sharing)
            PlayerPreference.shareUrlAvailablePlatformsMessage = sharing.Text("message");
    }

    private RemoteRecord? TitleRecord(string key) => RemoteRecord.Parse(completeTitleData.GetValueOrDefault(key));
}
