/*
 * Ties the HUD to the running match and keeps its labels current. InitApp registers the controller
 * with GameManagerMain, asks for the gameplay screen, writes the coin balance and schedules the
 * count of the game played. OnEnable then feeds coin, ping, XP and message events to their
 * handlers. The coin balance and the pot both run through CountUp, so the two labels change in the
 * same animated way.
 */
namespace Checkers;

/// <summary>The controller of the HUD that lies over a match: coins and pot, pause and quit, the result and the rematch.</summary>
public sealed partial class GameSceneUIController : UIController
{
    private const int XPForPlaying = 100;

    public required Label _gamePlayScreenCoinsLabel { get; init; }

    public required Label _gamePlayBetAmount { get; init; }

    public required Label _pingLabel { get; init; }

    public required SceneObject betAmountGameObject { get; init; }

    // The HUD scene is loaded beside the game scene, so a HUD without a match is a fault.
    private static GameManager match => GameManager.instance;

    private static PhotonManager online => PhotonManager.instance;

    public override void InitApp()
    {
        base.InitApp();
        GameManagerMain.instance.gameSceneUIController = this;
        // GoTo only records the wanted screen and lets a routine ask for it until it is there, so
        // the gameplay screen may not be up yet when the next line runs.
        GoTo(UIScreens.GameplayScreen);
        _gamePlayScreenCoinsLabel.Text = $"{PlayerProfile.totalCoins}";
        this.InvokeDelayed(CountGamePlayed, 2);
    }

    public void AnimateBetAmount()
    {
        betAmountGameObject.IsActive = true;
        // The count starts only after its delay, and without this reset the label would show its
        // old text until then.
        _gamePlayBetAmount.Text = "0";
        CountUp(_gamePlayBetAmount, 0, match.stake.pot, delay: 0.3f);
    }

    public void ShowGameRulesWindow() => ShowWindow(UIWindows.GameRulesWindow);

    public void ShowHowToPlayWindow() => ShowWindow(UIWindows.HowToPlayWindow);

    protected override void OnEnable()
    {
        base.OnEnable();
        FollowCoins(OnPlayerCoinsUpdated);
        Subscribe<PhotonManager.PhotonPingBroadcastEvent>(
            h => PhotonManager.onPhotonPingBroadcastEvent += h, h => PhotonManager.onPhotonPingBroadcastEvent -= h, OnPhotonPingBroadcast);
        Subscribe<Action<int>>(
            h => PlayerProfile.onPlayerXPModifiedEvent += h, h => PlayerProfile.onPlayerXPModifiedEvent -= h, OnPlayerXPModified);
        Subscribe<Game.OnMessageRecieved>(h => Game.onMessageRecievedEvent += h, h => Game.onMessageRecievedEvent -= h, OnMessageRecieved);
    }

    /// <summary>
    /// Runs from the delayed call in InitApp and does not look at the result, so a game counts as
    /// played whether it is later won or lost. Wins are counted apart, when the result is settled.
    /// </summary>
    private static void CountGamePlayed()
    {
        PlayerProfile.gamesPlayed++;
        PlayerProfile.UpdatePlayerXP(XPForPlaying, increase: true);
        Advance(AchievementID.play1game, AchievementID.play25games, AchievementID.play50games);
    }

    /// <summary>
    /// Adds one step to each achievement passed in, so a single game moves the 1, 25 and 50 game
    /// goals together. The win count uses it in the same way.
    /// </summary>
    private static void Advance(params AchievementID[] achievements)
    {
        foreach (var achievement in achievements)
            PlayFabManager.instance.achievements.IncrementAchievement(achievement, 1);
    }

    private void OnPlayerCoinsUpdated(int prevBalance, int curBalance) =>
        CountUp(_gamePlayScreenCoinsLabel, prevBalance, curBalance, delay: 0.1f);

    private void OnPhotonPingBroadcast(int ping) => _pingLabel.Text = $"{Game.GetLocTxt(LKeys.PING)}: {ping}ms";

    /// <summary>
    /// Both the XP passed in and whatever the call returns are dropped; the call is made only for
    /// its own effect.
    /// </summary>
    private static void OnPlayerXPModified(int xp) => Game.GetPlayerLevel();

    /// <summary>
    /// Stops the tweens on the label's owner first, since two counts at once would both write the
    /// text. The cast cuts off fractions: on the way from 0 to 200, a value of 99.7 shows as 99.
    /// </summary>
    private static void CountUp(Label label, int from, int to, float delay)
    {
        label.Owner.StopTweens();
        label.Owner.Tween(from, to, 1, value => label.Text = $"{(int)value}").Eased(Ease.OutCubic).Delayed(delay);
    }
}
