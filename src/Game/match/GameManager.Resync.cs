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

    private const float PushInterval = 0.5f;

    /// <summary>The answer last sent to the opponent, without its clocks, and the room it went to; the same is not sent twice.</summary>
    private (RelayRoom? room, string gist) lastAnswer;

    /// <summary>Whether the opponent has begun a return, which is owed a snapshot even if it has had the same one before.</summary>
    private bool isSnapshotOwed;

    /// <summary>Whether the opponent, on its way back, has been answered, which lets it reclaim its side once.</summary>
    private bool isOpponentReturning;

    /// <summary>Whether a state is to follow once the interval between two unasked ones has passed.</summary>
    private bool isPushDue;

    /// <summary>
    /// The state at the start of the opponent's turn that this device's computer played when the turn ran out. The opponent's own
    /// move, if it crossed the time-out, takes the computer's place on both devices.
    /// </summary>
    private GamePlayState? standInBase;

    /// <summary>Answers a request for a snapshot; a flood of them gets one answer.</summary>
    public void GetPawnPosition()
    {
        isOpponentReturning = true;
        if (!IsCallPending(AnswerPawnPosition))
            CallAfter(0.1f, AnswerPawnPosition);
    }

    /// <summary>Sends this device's state unasked, at once or, if one has just gone, after a short interval.</summary>
    public void sendCurrentGameState()
    {
        if (IsCallPending(EndPushInterval))
        {
            isPushDue = true;
            return;
        }

        SendState(CaptureState());
        CallAfter(PushInterval, EndPushInterval);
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
        var isTaken = hasMissedSome
            ? lead > 0
            : (lead > 0 && theirs.CarriesOn(mine, oponentPlayer.pawnColor)) || IsOpponentsOwnMove(theirs, mine);
        if (isTaken)
        {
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

    /// <summary>Answers the first question of a returning opponent, which is owed a fresh snapshot after it; a flood gets a few answers.</summary>
    public void GetPlayerCounter()
    {
        (isSnapshotOwed, isOpponentReturning) = (true, true);
        if (!IsCallPending(AnswerPlayerCounter))
            CallAfter(0.1f, AnswerPlayerCounter);
    }

    private void AnswerPlayerCounter()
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

    private void AnswerPawnPosition()
    {
        if (!hasRemoteOpponent)
            return;

        var state = CaptureState();
        var answer = (online.currentRoom, JSONHelper.SerializeJSON(state with { turnTime = 0, CountDownTimerToNextGame = 0 }));
        if (answer == lastAnswer && !isSnapshotOwed)
            return;

        (lastAnswer, isSnapshotOwed) = (answer, false);
        SendState(state);
    }

    private void EndPushInterval()
    {
        if (isPushDue)
        {
            isPushDue = false;
            sendCurrentGameState();
        }
    }

    private void SendState(GamePlayState state)
    {
        if (hasRemoteOpponent)
            online.CallOthers(RemoteCall.SetPawnPosition, JSONHelper.SerializeJSON(state));
    }

    /// <summary>Remembers the state before the computer plays a turn of the opponent's that ran out.</summary>
    private void StandInForOpponent() => standInBase = oponentPlayer.turn && hasRemoteOpponent ? CaptureState() : null;

    private bool IsOpponentsOwnMove(GamePlayState theirs, GamePlayState mine) =>
        standInBase is { } start && mine is { legsPlayed: 0, winner: null } && mine.moves == start.moves + 1
        && theirs.moves == mine.moves && theirs.CarriesOn(start, oponentPlayer.pawnColor);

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
