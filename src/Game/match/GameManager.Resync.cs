using Checkers.Clients;

namespace Checkers;

// Snapshots, which bring a device that was away, or that has drifted, back into step.
public sealed partial class GameManager
{
    /// <summary>Whether a game has been decided that the opponent, by the state it last left in the room, knows nothing of.</summary>
    public bool hasOpponentMissedResult =>
        hasStarted && (opponentsLastState?.gameNumber ?? 1, opponentsLastState?.winner != null).CompareTo((gameNumber, winner != null)) < 0;

    private GamePlayState? opponentsLastState =>
        opponentSeat is { } seat && online.GameStateOf(seat) is { } json ? GamePlayState.Read(json) : null;

    /// <summary>The state last sent to the opponent, without its clocks, and the room it went to; the same is not sent twice.</summary>
    private (RelayRoom? room, string gist) lastStateSent;

    /// <summary>Whether the opponent, on its way back, has been answered, which lets it reclaim its side once.</summary>
    private bool isOpponentReturning;

    /// <summary>Whether the opponent has begun a return, which is owed a snapshot even if it has had the same one before.</summary>
    private bool isSnapshotOwed;

    /// <summary>Answers a request for a snapshot; a flood of them gets one answer.</summary>
    public void GetPawnPosition()
    {
        isOpponentReturning = true;
        if (!IsCallPending(AnswerPawnPosition))
            CallAfter(0.1f, AnswerPawnPosition);
    }

    public void sendCurrentGameState()
    {
        if (!hasRemoteOpponent)
            return;

        var state = CaptureState();
        var sent = (online.currentRoom, JSONHelper.SerializeJSON(state with { turnTime = 0, CountDownTimerToNextGame = 0 }));
        if (sent == lastStateSent)
            return;

        lastStateSent = sent;
        online.CallOthers(RemoteCall.SetPawnPosition, JSONHelper.SerializeJSON(state));
    }

    private void AnswerPawnPosition()
    {
        if (isSnapshotOwed)
            (lastStateSent, isSnapshotOwed) = (default, false);
        sendCurrentGameState();
    }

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
        var isTaken = lead > 0 && (hasMissedSome || theirs.CarriesOn(mine, oponentPlayer.pawnColor));
        if (isTaken)
            Adopt(theirs);
        if (lead < 0)
            sendCurrentGameState();
        else if (isTaken || hasMissedSome)
            StartPlayerTimerWhenRejoined(theirs);

        if (isAnswer)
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

    /// <summary>Whether the opponent was on its way back, as this device has answered it; it is back from now on.</summary>
    public bool EndOpponentsReturn()
    {
        var wasReturning = isOpponentReturning;
        isOpponentReturning = false;
        return wasReturning;
    }

    /// <summary>Answers the first question of a returning opponent, which needs a fresh snapshot after it.</summary>
    public void GetPlayerCounter()
    {
        if (!hasRemoteOpponent)
            return;

        (isSnapshotOwed, isOpponentReturning) = (true, true);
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
