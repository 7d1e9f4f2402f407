/*
 * Names the pop-up windows, which GameSkins lists by default as gameWindowTypes; a rename
 * therefore changes that list, whose order follows the declarations here.
 */
namespace Checkers;

/// <summary>The pop-up windows.</summary>
public enum UIWindows
{
    GuestLoginWindow,
    StoreWindow,
    ProfileWindow,
    AchievementsWindow,
    LeaderboardWindow,
    UpdateProfileWindow,
    InviteFacebookFriendsWindow,
    FriendsWindow,
    HowToPlayWindow,
    DailyRewardWindow,
    GameRulesWindow,
    ChatWindow,
    TitleNewsWindow,
    TolkAdsWindow,
    FeebackWindow,
    DailyRewardsWindow,
    PlayWithFriendsWindow,
    PrivateGameWindow,
}
