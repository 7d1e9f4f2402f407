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
    /// The state of the opponent's turn that ran out here before the computer played it or this device ended it, with where a piece
    /// that had jumped in it could jump on, and when that turn began here. The opponent's own move, if it crossed the time-out, takes
    /// this device's place on both devices.
    /// </summary>
    private (GamePlayState state, int? onward, DateTimeOffset began)? _standInBase;

    private const double UnaskedStateInterval = 0.25;

    private double _nextUnaskedState;

    /// <summary>The state at the start of the current turn, to go back to if the other device's legs in it were played on another board.</summary>
    private GamePlayState? _turnStart;

    /// <summary>
    /// Takes the other device's state if it is the later one and can have come about since this device last saw the game (see
    /// <see cref="Hindsight"/>), or if it is the opponent's own move in a turn that this device's computer played for it. Anything
    /// else is treated as not sent: this device keeps its own game. False if the snapshot is unusable, or a later one that it keeps out.
    /// </summary>
    public bool UpdatePawnPosition(string gamePlayJSON, bool isAnswer)
    {
        if (!hasRemoteOpponent)
            return false;

        // The other device sends a state unasked at most every half second; more often, it is a flood, and each costs a search.
        var isAsked = isAnswer || online.isRequesting;
        if (!isAsked && Stage.Time.Now < _nextUnaskedState)
            return true;
        if (!isAsked)
            _nextUnaskedState = Stage.Time.Now + UnaskedStateInterval;
        if (GamePlayState.Read(gamePlayJSON) is not { } theirs)
            return false;

        var mine = CaptureState();
        var lead = theirs.CompareProgress(mine);
        if (OpponentsOwnMove(theirs, mine) is { } ownMove)
        {
            // A crossed turn is settled once: a later claim to it may not rewrite it again.
            _standInBase = null;
            Adopt(theirs, ownMove);
            StartPlayerTimerWhenRejoined(theirs);
        }
        else if (lead > 0)
        {
            if (LineTo(theirs) is not { } line)
            {
                // This device keeps its own game, and answers an answer with it: the other device may find that this one's wins.
                if (isAnswer)
                    sendCurrentGameState();
                return false;
            }

            Adopt(theirs, line);
            StartPlayerTimerWhenRejoined(theirs);
        }
        else if (lead < 0)
        {
            sendCurrentGameState();
        }
        else if (isAsked)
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

    /// <summary>Goes on after an unanswered request, from the state that the opponent left in the room if that can follow from this one.</summary>
    public void ResumeWithoutAnswer()
    {
        if (!hasStarted)
            return;
        if (hasRemoteOpponent)
            TakeOpponentsLastState();
        HideWaitingNotices();
    }

    public int missableTurns => Hindsight.OwnTurnsWithin(Stage.Clock.GetUtcNow() - sightSince);

    /// <summary>Takes the state that the opponent left in the room, if it is later than this one and can follow from it.</summary>
    private bool TakeOpponentsLastState()
    {
        if (opponentsLastState is not { } theirs || theirs.CompareProgress(CaptureState()) <= 0 || LineTo(theirs) is not { } line)
            return false;
        Adopt(theirs, line);
        StartPlayerTimerWhenRejoined(theirs);
        return true;
    }

    /// <summary>The line by which a state of the other device follows from this device's own, if it can have come about since.</summary>
    private LegalPlay.Line? LineTo(GamePlayState theirs) =>
        Hindsight.LineTo(CaptureState(), _turnProgress.onwardSquare, sightSince, theirs, localPlayer.pawnColor, Stage.Clock.GetUtcNow());

    /// <summary>Since when the game can have moved on without this device: the start of the turn or the result, or before, a break.</summary>
    private DateTimeOffset sightSince => returns.SinceSeen(isSettled ? _settledAt : _turnProgress.beganAt);

    private static MatchReturn returns => PhotonManager.instance.matchReturn;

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

    /// <summary>Remembers the state of a turn of the opponent's that ran out, before the computer plays it or this device ends it.</summary>
    private void StandInForOpponent() =>
        _standInBase = oponentPlayer.turn && hasRemoteOpponent ? (CaptureState(), _turnProgress.onwardSquare, _turnProgress.beganAt) : null;

    /// <summary>
    /// The line of the opponent's own move in the turn that this device's computer played for it, if the other device's state
    /// follows from the start of that turn by it. Its own move wins on both devices, even over a move that this device has since
    /// made; unless this board carries on from that state, which makes the move the computer's.
    /// </summary>
    private LegalPlay.Line? OpponentsOwnMove(GamePlayState theirs, GamePlayState mine)
    {
        if (_standInBase is not var (start, onward, began) || theirs.CompareProgress(mine) == 0 || theirs.gameNumber != start.gameNumber)
            return null;
        // How far the other device has got since is bounded by the time, as for any state; how much of this one's play gives way is not.
        if (mine.moves > start.moves + 2)
            return null;
        if (LegalPlay.Between(theirs.ToPoint(), mine.ToPoint(), localPlayer.pawnColor, limitedTurns: 2) is not null)
            return null;
        var now = Stage.Clock.GetUtcNow();
        return Hindsight.LineTo(start, onward, began, theirs, localPlayer.pawnColor, now);
    }

    /// <summary>
    /// Undoes the legs that the other device played in this turn, which did not lead where its stamp says: they were played on
    /// another board. The turn keeps its start and its clock.
    /// </summary>
    private void UndoRemoteLegs()
    {
        if (_turnStart is not { } start || !isTurnOpenToOpponent || _turnProgress.legsPlayed == 0 || isExecuted)
            return;
        var (began, timeLeft) = (_turnProgress.beganAt, turnTime);
        Adopt(start, line: null);
        _turnProgress.DateBack(began);
        clock.KeepTimeLeft(timeLeft);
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

    /// <summary>Takes a state of the other device, and goes on with the turn where the line that leads to it leaves off.</summary>
    private void Adopt(GamePlayState state, LegalPlay.Line? line)
    {
        if (state.gameNumber > gameNumber && !JoinGameOf(state))
            return;
        DropPending();
        board.Arrange(state.ToPosition());
        board.Resume(state.gameNumber, state.moves, state.winner);
        StartTurnOf(state.isPlayer1Turn ? Pawn.PawnColor.bPawn : Pawn.PawnColor.wPawn, line?.end);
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
        else
        {
            clock.TakeTimeOf(state);
        }
    }

    private void HandleUpdateCompletion()
    {
        HideWaitingNotices();
        CallAfter(2, () => DialogBox.ShowToastMessage(Game.GetLocTxt(LKeys.PUNREJOIN), 2));
    }
}
