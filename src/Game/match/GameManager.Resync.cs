namespace Checkers;

// Snapshots, which bring a device that was away, or that has drifted, back into step.
public sealed partial class GameManager
{
    /// <summary>Whether a game has been decided that the opponent, by the state it last left in the room, knows nothing of.</summary>
    public bool hasOpponentMissedResult =>
        hasStarted && (opponentsLastState?.gameNumber ?? 1, opponentsLastState?.winner != null).CompareTo((gameNumber, winner != null)) < 0;

    private GamePlayState? opponentsLastState =>
        opponentSeat is { } seat && online.GameStateOf(seat) is { } json ? GamePlayState.Read(json) : null;

    /// <summary>
    /// The state at the start of the opponent's turn that this device's computer played when the turn ran out. The opponent's own
    /// move, if it crossed the time-out, takes the computer's place on both devices.
    /// </summary>
    private GamePlayState? _standInBase;

    /// <summary>
    /// Takes the other device's state if it is the later one, and if this device may have missed it: the state answers its own
    /// request, or it only carries on from this board as missed legs of the opponent would. False if the snapshot is unusable.
    /// </summary>
    public bool UpdatePawnPosition(string gamePlayJSON, bool isAnswer)
    {
        if (!hasRemoteOpponent || GamePlayState.Read(gamePlayJSON) is not { } theirs)
            return false;

        var mine = CaptureState();
        var lead = theirs.CompareProgress(mine);
        var hasMissedSome = isAnswer || online.isRequesting;
        var isOwnMove = IsOpponentsOwnMove(theirs, mine);
        var isCarriedOn = theirs.CarriesOn(mine, oponentPlayer.pawnColor) || PlaysOwnTimedOutTurn(theirs, mine);
        if (isOwnMove || (lead > 0 && (hasMissedSome || isCarriedOn)))
        {
            // A crossed turn is settled once: a later claim to it may not rewrite it again.
            if (isOwnMove)
                _standInBase = null;
            Adopt(theirs);
            StartPlayerTimerWhenRejoined(theirs);
        }
        else if (lead < 0)
        {
            sendCurrentGameState();
        }
        else if (hasMissedSome)
        {
            StartPlayerTimerWhenRejoined(theirs);
        }

        if (isAnswer)
        {
            HandleUpdateCompletion();
            onUpdateBoard?.Invoke();
        }
        return true;
    }

    /// <summary>Goes on after an unanswered request, from the state that the opponent left in the room if that is later.</summary>
    public void ResumeWithoutAnswer()
    {
        if (!hasStarted)
            return;
        if (hasRemoteOpponent && opponentsLastState is { } theirs && theirs.CompareProgress(CaptureState()) > 0)
            Adopt(theirs);
        HideWaitingNotices();
    }

    /// <summary>
    /// Takes the state that the opponent left in the room if the other device's computer has played this device's turn, whose time
    /// has just run out here too: the legs that it sent before then were refused, and are not sent again.
    /// </summary>
    private bool CatchUpWithOwnTimedOutTurn()
    {
        var mine = CaptureState();
        if (opponentsLastState is not { } theirs || theirs.CompareProgress(mine) <= 0 || !PlaysOwnTimedOutTurn(theirs, mine))
            return false;
        Adopt(theirs);
        StartPlayerTimerWhenRejoined(theirs);
        return true;
    }

    /// <summary>Whether a state of the other device plays this device's timed-out turn by its computer, and at most one move of its own.</summary>
    private bool PlaysOwnTimedOutTurn(GamePlayState theirs, GamePlayState mine) =>
        hasRemoteOpponent && _turnProgress.hasOwnTimeRunOut && localPlayer.turn && theirs.PlaysTimedOutTurn(mine, localPlayer.pawnColor);

    /// <summary>Hands the opponent's side back from the computer.</summary>
    public void ResetRandomAIComponents()
    {
        if (hasRemoteOpponent)
            (oponentPlayer.isRandomDelayAI, oponentPlayer.counterToBecomeAI) = (false, 0);
    }

    /// <summary>The other device has moved on to the next game; its snapshot brings the board and the stake.</summary>
    public void ResetGameForReconnectedPlayer()
    {
        if (hasRemoteOpponent)
            online.CallOthers(RemoteCall.GetPawnPosition);
    }

    /// <summary>Remembers the state before the computer plays a turn of the opponent's that ran out.</summary>
    private void StandInForOpponent() => _standInBase = oponentPlayer.turn && hasRemoteOpponent ? CaptureState() : null;

    /// <summary>
    /// Whether the other device played the turn that this device's computer played for it, in its own way. Its own move wins on both
    /// devices, even over a move that this device has since made: unless this board carries on from it, which makes it the computer's.
    /// </summary>
    private bool IsOpponentsOwnMove(GamePlayState theirs, GamePlayState mine)
    {
        if (_standInBase is not { } start || theirs.CompareProgress(mine) == 0)
            return false;
        if (theirs.PlaysTurnOtherwise(mine, start, oponentPlayer.pawnColor))
            return true;
        return theirs is { legsPlayed: 0 } && theirs.moves == start.moves + 1 && mine.moves <= start.moves + 2
            && theirs.CarriesOn(start, oponentPlayer.pawnColor) && !mine.CarriesOn(theirs, localPlayer.pawnColor);
    }

    private GamePlayState CaptureState() => GamePlayState.Of(Board.state) with
    {
        turnTime = turnTime,
        currentGameState = isSettled ? PUNGameStates.GameOver : PUNGameStates.GameStarted,
        CountDownTimerToNextGame = hud.timerSeconds,
        legsPlayed = _turnProgress.legsPlayed,
        winner = isSettled ? winner : null,
        previousWinner = _previousWinner,
    };

    private void PublishState()
    {
        if (hasRemoteOpponent)
            online.PublishGameState(JSONHelper.SerializeJSON(CaptureState()));
    }

    private void Adopt(GamePlayState state)
    {
        if (state.gameNumber > gameNumber && !JoinGameOf(state))
            return;
        DropPending();
        board.Arrange(state.ToPosition());
        board.Resume(state.gameNumber, state.moves, state.winner);
        StartTurnOf(state.isPlayer1Turn ? Pawn.PawnColor.bPawn : Pawn.PawnColor.wPawn, state.legsPlayed);
        if (state.winner is not null)
            Settle();
    }

    private bool JoinGameOf(GamePlayState state)
    {
        if (!isSettled && state.gameNumber == gameNumber + 1 && state.previousWinner is { } missed)
            hud.SettleMissedGame(isWon: missed == localPlayer.pawnColor);
        if (!hud.JoinNextGame())
            return false;
        _previousWinner = state.previousWinner;
        return true;
    }

    private void StartPlayerTimerWhenRejoined(GamePlayState state)
    {
        if (isSettled)
        {
            hud.UpdateTimerInGameOverScreen(state.CountDownTimerToNextGame);
        }
        else if (turnTimer.isTimerRunning)
        {
            turnTimer.SetTimeLeft(state.turnTime);
            turnTimer.Resume();
        }
    }

    private void HandleUpdateCompletion()
    {
        HideWaitingNotices();
        CallAfter(2, () => DialogBox.ShowToastMessage(Game.GetLocTxt(LKeys.PUNREJOIN), 2));
    }
}
