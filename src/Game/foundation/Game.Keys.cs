/*
 * Fixes the strings by which the game addresses its scenes, an icon tag, a currency, statistics,
 * title data and player data. They are compile-time constants, so nothing has to run before they
 * are read, but an assembly that uses one keeps the old text until it is rebuilt.
 */
namespace Checkers;

public static partial class Game
{
    public const string INTROSCENENAME = "IntroScene";
    public const string GAMESCENENAME = "GameScene";
    public const string GAMESCENEHUDNAME = "GameSceneHUD";

    /// <summary>The tag of an icon that its button does not dim.</summary>
    public const string TAG_NONBUTTONCHILDTAG = "NonButtonChild";

    public const string CURRENCY_COINS = "CN";

    // Statistics
    public const string STATS_SCORE = "Score";
    public const string STATS_WEEKLY_LEADERBOARD = "WeeklyLeaderboard";
    public const string STATS_HIGHSCORE_LEADERBOARD = "HighScoreLeaderboard";

    // Title data
    public const string TD_GAME_REDIRECT_CONFIG = "gameredirectconfig";
    public const string TD_PHOTON_GAME_VERSION = "photongameversion";
    public const string TD_CROSS_PROMOTION_DATA = "crosspromotiondata";
    public const string TD_APP_SHARE_URLS = "shareurl";
    public const string TD_GAME_CONFIG = "gameconfig";
    public const string TD_AD_CONFIG = "adconfig";
    /// <summary>
    /// The capital B belongs to the key, unlike the all-lowercase title data keys above.
    /// </summary>
    public const string USEADAPTIVEBANNER = "useadaptiveBanner";

    // Player data
    public const string PTD_PLAYER_XP = "playerXP";
    /// <summary>
    /// Spelled like the PlayerPreference property, whose own name is its storage key; renaming that
    /// property leaves this string unchanged.
    /// </summary>
    public const string PTD_GAMES_PLAYED_COUNT = "gamesPlayed";
    public const string PTD_GAMES_WON_COUNT = "gamesWon";
    public const string PTD_ACHIEVEMENTS = "achievements";
    public const string PTD_ISONLINE = "isOnline";
    public const string PTD_LASTREWARDTIME = "lastRewardTime";
    public const string PTD_LASTREWARD = "lastReward";
}
