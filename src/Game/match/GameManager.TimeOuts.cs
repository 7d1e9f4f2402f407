namespace Checkers;

// The clock of an online turn, and who plays a turn that runs out.
public sealed partial class GameManager
{
    /// <summary>How long a device waits for a silent referee before it acts itself.</summary>
    public const int refereeGraceSeconds = 10;

    /// <summary>Whether it falls to this device to keep the match going: it is the master client, or the other cannot.</summary>
    public bool isReferee => !hasRemoteOpponent || online.isMasterClient || isOpponentAway;

    public float turnTime => turnTimer.turnTime;

    public void StartCountdownTimer()
    {
        if (!turnTimer.isTimerRunning)
            turnTimer.Resume();
    }

    public void CancelCountdownTimer() => turnTimer.Stop();

    public static void CancelTimerForBothPlayers() => online.CallAll(RemoteCall.CancelTimerForBoth);

    /// <summary>Resolves a turn that ran out while another device was the master client.</summary>
    public void PlayAIWhenMCSwitched()
    {
        if (isInPlay && isReferee && turnTimer.isTimerRunning && turnTimer.overtime > 0)
            ResolveExpiredTurn();
    }

    private void StartPlayerTimer(Players player)
    {
        turnTimer.isHeld = () => !isInPlay;
        turnTimer.Start(player.panel);
        if (player == oponentPlayer && player.isRandomDelayAI)
            Run(RandomDelayPlayerTurn());
    }

    private void CountdownTimerForPlayerTurn()
    {
        ModifyCellClickProperty(!turnTimer.isLastSecond);
        if (localPlayer.turn && turnTimer.isLastSecond && _turnProgress.RunOutOwnTime() && TakeOpponentsLastState())
            return;

        if (turnTimer.overtime == 1)
            PlayIfOtherPlayerWentToBG();
        if (turnTimer.overtime > (isReferee || isExecuted ? 0 : refereeGraceSeconds))
            ResolveExpiredTurn();
    }

    // A move that has begun is only ever ended: a fresh one would play the turn twice.
    private void ResolveExpiredTurn()
    {
        if (isMoveUnderWay)
        {
            TurnChange();
            return;
        }

        StandInForOpponent();
        PlayAITurn();
    }

    private void PlayIfOtherPlayerWentToBG()
    {
        if (oponentPlayer.turn && isPlayerWentToBG && ++oponentPlayer.counterToBecomeAI >= Players.turnsToBecomeAI)
            oponentPlayer.isRandomDelayAI = true;
    }
}
