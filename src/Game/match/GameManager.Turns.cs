namespace Checkers;

// Whose turn it is, and how it passes.
public sealed partial class GameManager
{
    public static PlayerSides playerSides => current is { hasStarted: true, player2.turn: true } ? PlayerSides.White : PlayerSides.Black;

    /// <summary>The completed turns of this game.</summary>
    public static int moves => Board.state.moves;

    /// <summary>The turns of this game that the computer has played on this device.</summary>
    public static int moveCount => Board.state.moveCount;

    /// <summary>Whether this device has begun to play the current turn.</summary>
    public bool isExecuted => _turnProgress.isExecuted;

    private readonly TurnProgress _turnProgress = new();

    private bool isMoveUnderWay => _turnProgress.isUnderWay;

    /// <summary>Whether a move may be made now.</summary>
    private bool isInPlay => hasStarted && winner is null && isInStep;

    public void AssignPlayerTurn()
    {
        board.CountTurn();
        StartTurnOf(playerOnTurn.pawnColor.enemy);
    }

    private void ChangePlayerSides()
    {
        DisableHighlighter();
        if (hasRemoteOpponent)
            online.CallAll(RemoteCall.AssignPlayerTurn, CaptureState().Stamp());
        else
            AssignPlayerTurn();
    }

    /// <summary>Starts a side's turn, or takes up one that the other device has begun, where the line it took leaves off.</summary>
    private void StartTurnOf(Pawn.PawnColor side, GamePoint? takenUp = null)
    {
        EndTurn();
        PhotonManager.current?.BeginTurn();
        if (takenUp is { } point)
            _turnProgress.TakeUp(point.legs, point.onward, isOwnTurn: side == localPlayer.pawnColor);
        board.PassTurnTo(side);
        CheckForResult();
        if (!isMoveUnderWay)
            CheckForNoValidMoves();

        UpdatePlayerProfileAnimations();
        onPlayerSideChanged?.Invoke();
        EnableCellOnTurn();
        _turnStart = takenUp is { legs: > 0 } ? null : CaptureState();
        PublishState();
    }

    private void UpdatePlayerProfileAnimations()
    {
        DisablePlayerAllAnimations();
        if (winner is not null)
            return;
        UpdateProfileAnimation();
        if (Game.isOnlineGame)
            EnablePlayerTimer();
        else if (oponentPlayer.turn)
            Run(InvokeOnAIEvent());
    }

    private void EndTurn()
    {
        StopRoutines();
        CancelCountdownTimer();
        DisableMoveHighlighters();
        _turnProgress.Begin(Stage.Clock.GetUtcNow());
        Pawn.clickedPawn = null;
        board.Offer(null);
    }

    /// <summary>Whether a side can move: its pieces are looked at in turn, each one announced, up to the first that has a move.</summary>
    private bool CanMove(Players player)
    {
        var position = Board.position;
        var onLookedAt = player == player1 ? onUserPawnClicked : onPawnClicked;
        foreach (var piece in position.PiecesOf(player.pawnColor))
        {
            if (Pawn.Named(piece.name) is { } pawn)
                onLookedAt?.Invoke(pawn.pawnGO);
            if (position.CandidatesOf(piece.square).hasValidMoves)
                return true;
        }

        return false;
    }
}
