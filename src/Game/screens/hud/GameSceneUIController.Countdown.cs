namespace Checkers;

// The ten seconds between a result and the next game.
public sealed partial class GameSceneUIController
{
    private const int CountdownStart = 9;

    private DateTimeOffset _pausedAt;

    public required Label nextGameStartsText { get; init; }

    /// <summary>One less than the seconds shown; below zero, those spent waiting for the other device.</summary>
    public int timerSeconds { get; private set; } = CountdownStart;

    /// <summary>The countdown at the moment the application went to the background.</summary>
    public int timeLeft { get; private set; }

    /// <summary>Whether the countdown is running towards a rematch.</summary>
    public bool retryGame => IsCallPending(CountDown);

    public void CancelGameOverCountdownTimer() => CancelCall(CountDown);

    public void UpdateTimerInGameOverScreen(int time) => UpdateTimerSeconds(Math.Clamp(time, 0, CountdownStart));

    public void UpdateTimerSeconds(int time)
    {
        timerSeconds = time;
        nextGameStartsText.Text = $"{Math.Max(time, 0) + 1}";
    }

    public void DestroyAllGameObjects() => match.ClearTable();

    /// <summary>Tells a player who was away from the result screen for so many seconds where the match now stands.</summary>
    public void GameReconnectedInGameOverScreen(int totalPausedTime)
    {
        if (totalPausedTime > 55)
            online.CallOthers(RemoteCall.ResetGame);
        else if (totalPausedTime < CountdownStart && timerSeconds >= 0)
            online.CallOthers(RemoteCall.ResetGameForReconnectedPlayer, true, timerSeconds);
        else if (!match.isAbandoned)
            online.CallOthers(RemoteCall.ResetGameForReconnectedPlayer, false, null);
    }

    protected override void OnPause(bool paused)
    {
        if (retryGame && match.hasRemoteOpponent)
            onApplicationPause(paused);
    }

    // The other device counts on meanwhile.
    private void onApplicationPause(bool isPaused)
    {
        if (isPaused)
        {
            (timeLeft, _pausedAt) = (timerSeconds, Stage.Clock.GetUtcNow());
            SoundManager.instance.StopAllSFX();
        }
        else
        {
            UpdateTimerInGameOverScreen(timeLeft - (int)(Stage.Clock.GetUtcNow() - _pausedAt).TotalSeconds);
        }
    }

    private void StartCountdown()
    {
        _rematch.Restart();
        UpdateTimerSeconds(CountdownStart);
        CallEvery(1, 1, CountDown);
    }

    private void CountDown()
    {
        UpdateTimerSeconds(timerSeconds - 1);
        match.DisablePlayerTimerOffline();
        DestroyAllGameObjects();
        if (timerSeconds < 0)
            EndCountdown();
        else if (Game.isOnlineGame)
            PrepareOnlineRematch();
    }

    private void PrepareOnlineRematch()
    {
        var isAloneInRandomRoom = Game.playMode == PlayModes.OnlineRandom && online.currentRoom is { Players.Count: 1 };
        var second = _rematch.Count(timerSeconds, canAffordRematch, isAloneInRandomRoom);

        // Said early, so that the opponent never stakes coins on a game that this player cannot join.
        if (second.warnOpponent)
            online.CallOthers(RemoteCall.SetOtherPlayerLeftGame);
        if (second.showRoom)
            GameManager.MakeRoomVisible(true);
        if (second.start)
            ReMatch();
    }
}
