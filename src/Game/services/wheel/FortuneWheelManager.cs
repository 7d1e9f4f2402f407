/*
 * Holds the wheel's settings, window and coin display, and drives the spin and the timer on each
 * late update. Init runs when PlayFab setup ends, whether or not it succeeded: it pays a prize
 * left by an earlier run, shows the balance and starts the free-turn clock. Costs and coin rewards
 * go through ChangeCoins, which updates the profile first and then animates the labels. Disabling
 * the component or quitting pays a spin under way at once.
 */
namespace Checkers;

/// <summary>The fortune wheel, spun for free every few hours, for coins or for a video.</summary>
/// <remarks>It lives outside its window, so that a spin goes on and pays when the window is closed.</remarks>
public sealed partial class FortuneWheelManager : Component
{
    private const float DeltaShowingTime = 1.5f;
    private const float CountTime = 0.5f;

    private int _previousCoinsAmount;

    public required UIController uiController { get; init; }
    public required SceneObject fortuneWheelWindow { get; init; }
    public required FortuneWheelSector[] Sectors { get; init; }
    public required Label CurrentCoinsText { get; init; }
    public required Label DeltaCoinsText { get; init; }

    public int TurnCost { get; init; } = 300;
    public bool IsPaidTurnEnabled { get; init; } = true;
    public bool IsFreeTurnEnabled { get; init; } = true;

    private static int _currentCoinsAmount => PlayerProfile.totalCoins;

    public void Init()
    {
        // Setup can end in mid-spin; then the spin goes on, and its stored sector must not be paid
        // here as well.
        _isReady = !_isStarted;
        if (_isReady) PayPrize();
        ShowCoins(_currentCoinsAmount);
        foreach (var sector in Sectors) sector.ValueTextObject?.Text = $"{sector.RewardValue}";

        NextTurnTimerWrapper.IsActive = IsFreeTurnEnabled;
        if (!IsFreeTurnEnabled) return;

        // Without a stored time the wait begins now, so a new player has no free turn at once.
        if (lastFreeTurnTime is null) RestartFreeTurnInterval();
        else SetNextFreeTime();
    }

    public void ShowPanel()
    {
        _isReady = !_isStarted;
        uiController.ShowWindow(UIWindows.DailyRewardWindow);
    }

    public void ClosePanel() => uiController.HideWindow(UIWindows.DailyRewardWindow);

    public void RewardCoins(int amount)
    {
        ChangeCoins(amount);
        if (fortuneWheelWindow.IsShown) CoinBurst.Play(Circle.CanvasPosition);
    }

    protected override void OnEnable() =>
        Subscribe<PlayFabManager.PlayfabSetupComplete>(
            h => PlayFabManager.onPlayfabSetupCompleteEvent += h,
            h => PlayFabManager.onPlayfabSetupCompleteEvent -= h,
            OnPlayfabSetupComplete);

    protected override void OnDisable() => PayPrize();

    protected override void OnQuit() => PayPrize();

    protected override void OnLateUpdate()
    {
        if (fortuneWheelWindow.IsShown)
        {
            // The timer comes first, so that the buttons show the availability found in this same
            // update.
            if (IsFreeTurnEnabled) UpdateFreeTurnTimer();
            ShowTurnButtons();
        }

        if (_isStarted) Turn();
    }

    private void OnPlayfabSetupComplete(bool success) => Init();

    private void ChangeCoins(int amount)
    {
        PlayerProfile.AddCoins(amount);
        // The balance has changed by now; only the display is skipped when the component is not
        // running.
        if (!IsRunning) return;

        DeltaCoinsText.Text = $"{amount:+0;-0}";
        DeltaCoinsText.Owner.IsActive = true;
        CancelCall(HideCoinsDelta);
        CallAfter(DeltaShowingTime, HideCoinsDelta);
        CountCoins();
    }

    private void HideCoinsDelta() => DeltaCoinsText.Owner.IsActive = false;

    private void CountCoins()
    {
        // ShowCoins records each amount it shows, so an interrupted count goes on from the visible
        // number. A charge of 300 on 1000 coins shows 850 at progress 0.5.
        var (from, to) = (_previousCoinsAmount, _currentCoinsAmount);
        CurrentCoinsText.Owner.StopTweens();
        CurrentCoinsText.Owner.Tween(0, 1, CountTime, progress => ShowCoins((int)double.Lerp(from, to, progress)));
    }

    private void ShowCoins(int amount) => (_previousCoinsAmount, CurrentCoinsText.Text) = (amount, $"{amount}");
}
