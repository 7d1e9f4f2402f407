namespace Checkers;

// The clock of an online turn, and who plays a turn that runs out.
public sealed partial class GameManager
{
    /// <summary>How long a device waits for a silent referee before it acts itself.</summary>
    public const int refereeGraceSeconds = MatchClock.refereeGraceSeconds;

    /// <summary>Whether it falls to this device to keep the match going: it is the master client, or the other cannot.</summary>
    public bool isReferee => !hasRemoteOpponent || online.isMasterClient || isOpponentAway;

    public float turnTime => clock.timeLeft;

    public void StartCountdownTimer() => clock.Continue();

    public void CancelCountdownTimer() => clock.Stop();

    public static void CancelTimerForBothPlayers() => online.CallAll(RemoteCall.CancelTimerForBoth);

    /// <summary>Resolves a turn that ran out while another device was the master client.</summary>
    public void PlayAIWhenMCSwitched()
    {
        if (isInPlay && isReferee && clock.isOverdue)
            ResolveExpiredTurn();
    }

    private void StartPlayerTimer(Players player)
    {
        clock.StartTurn(player.panel, () => isInPlay);
        if (player == oponentPlayer && player.isRandomDelayAI)
            Run(RandomDelayPlayerTurn());
    }

    private void CountdownTimerForPlayerTurn()
    {
        var tick = clock.Judge(localPlayer.turn, isReferee, isExecuted);
        ModifyCellClickProperty(tick.mayBegin);
        if (tick.isOwnTimeSpent && _turnProgress.RunOutOwnTime() && TakeOpponentsLastState())
            return;

        if (tick.hasJustRunOut)
            PlayIfOtherPlayerWentToBG();
        if (tick.isToResolve)
            ResolveExpiredTurn();
    }

    // A move that has begun is only ever ended: a fresh one would play the turn twice.
    private void ResolveExpiredTurn()
    {
        if (isMoveUnderWay)
        {
            // The legs that the opponent played on in time may still arrive, and they then win on both devices.
            if (oponentPlayer.turn)
                StandInForOpponent();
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
