namespace Checkers;

// Snapshots, which bring a device that was away, or that has drifted, back into step.
public sealed partial class GameManager
{
    /// <summary>Whether a game has been decided that the opponent, by the state it last left in the room, knows nothing of.</summary>
    public bool hasOpponentMissedResult =>
        hasStarted && (opponentsLastState?.gameNumber ?? 1, opponentsLastState?.winner != null).CompareTo((gameNumber, winner != null)) < 0;

    private GamePlayState? opponentsLastState =>
        opponentSeat is { } seat && online.GameStateOf(seat) is { } json ? GamePlayState.Read(json) : null;

    public void GetPawnPosition() => CallAfter(0.1f, sendCurrentGameState);

    public void sendCurrentGameState()
    {
        if (hasRemoteOpponent)
            online.CallOthers(RemoteCall.SetPawnPosition, JSONHelper.SerializeJSON(CaptureState()));
    }

    /// <summary>Takes the other device's state if it is the later one; false, with nothing changed, if the snapshot is unusable.</summary>
    public bool UpdatePawnPosition(string gamePlayJSON)
    {
        if (!hasRemoteOpponent || GamePlayState.Read(gamePlayJSON) is not { } theirs)
            return false;

        var lead = theirs.CompareProgress(CaptureState());
        if (lead > 0)
            Adopt(theirs);
        if (lead < 0)
            sendCurrentGameState();
        else if (lead > 0 || online.isRequesting)
            StartPlayerTimerWhenRejoined(theirs);

        if (online.isRequesting)
            onUpdateBoard?.Invoke();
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

    /// <summary>Hands the opponent's side back from the computer.</summary>
    public void ResetRandomAIComponents()
    {
        if (hasRemoteOpponent)
            (oponentPlayer.isRandomDelayAI, oponentPlayer.counterToBecomeAI) = (false, 0);
    }

    public void GetPlayerCounter()
    {
        if (hasRemoteOpponent)
            online.CallOthers(RemoteCall.SetPlayerCounter, player1.counterToBecomeAI, player2.counterToBecomeAI);
    }

    /// <summary>The other device has moved on to the next game; its snapshot brings the board and the stake.</summary>
    public void ResetGameForReconnectedPlayer()
    {
        if (hasRemoteOpponent)
            online.CallOthers(RemoteCall.GetPawnPosition);
    }

    private GamePlayState CaptureState() => GamePlayState.Of(Board.position, destroyedPlayer1PawnList, destroyedPlayer2PawnList) with
    {
        isPlayer1Turn = player1.turn,
        turnTime = turnTime,
        currentGameState = isSettled ? PUNGameStates.GameOver : PUNGameStates.GameStarted,
        CountDownTimerToNextGame = hud.timerSeconds,
        gameNumber = gameNumber,
        moves = moves,
        legsPlayed = legsPlayed,
        winner = isSettled ? winner : null,
        previousWinner = previousWinner,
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
        (moves, winner) = (state.moves, state.winner);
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
        (gameNumber, previousWinner) = (state.gameNumber, state.previousWinner);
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
