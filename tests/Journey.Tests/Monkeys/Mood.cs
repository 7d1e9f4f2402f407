namespace Checkers.Tests;

/// <summary>What a monkey is after for a while. By chance alone it would seldom finish a game, and never meet another monkey.</summary>
/// <param name="Purpose">The share of its actions that serve its wishes or play the game; the rest are mischief.</param>
/// <param name="Wishes">The controls that it taps when it can, the later ones for preference.</param>
public sealed record Mood(double Purpose, params string[] Wishes)
{
    public static readonly Mood Idle = new(0);

    private static readonly Mood LoggingOut = new(0.3, "ShowPlayerProfileWindow", "LogOutFromPlayfab");
    private static readonly Mood Gambling = new(0.3, "ShowFreeRewardWindow", "TurnWheelForCoins", "TurnWheelButtonClick");
    private static readonly Mood AgainstComputer = new(0.85, "PlayOfflineGame", "OnPlayButtonClick");
    private static readonly Mood AgainstAnybody = new(0.85, "PlayOnlineRandom", "OnPlayButtonClick", "AddFriend", "Accept");
    private static readonly Mood Hosting = new(0.85, "PlayOnlinePrivate", "OnCreatePrivateRooom", "AddFriend", "Accept");
    private static readonly Mood Joining = new(0.85, "PlayOnlinePrivate", "OnJoinPrivateRoom", "Accept");
    private static readonly Mood Challenging = new(0.85, "PlayOnlineRandom", "OnPlayButtonClick", "ShowFriendsWindow", "ChallengeFriend");
    private static readonly Mood Accepting = new(0.85, "Accept");

    /// <summary>The moods that a lone monkey can be in.</summary>
    public static Mood[][] Alone { get; } = [[Idle], [Idle], [AgainstComputer], [AgainstAnybody], [LoggingOut], [Gambling]];

    /// <summary>The moods that two can be in together.</summary>
    public static Mood[][] Together { get; } =
        [[AgainstAnybody, AgainstAnybody], [Hosting, Joining], [Challenging, Accepting], [Hosting, Idle], [Idle, AgainstAnybody]];
}
