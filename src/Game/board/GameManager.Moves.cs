namespace Checkers;

// From the tap on a square to the end of the turn: single legs, two-jumps and what follows them.
public sealed partial class GameManager
{
    private static readonly Wait waitOnePointTwo = Wait.Seconds(1.2f);
    private static readonly Wait InStepPoll = Wait.Seconds(0.1f);

    /// <summary>Whether the player has been offered a further capture and has not answered yet.</summary>
    public bool isUserThirdMove => PawnThirdMove is not null;

    private static Continuation? PawnThirdMove => Board.state.offer;

    public void MovePawnOnCellClicked(SceneObject sender)
    {
        var square = sender.Require<Cell>().cName;
        if (PawnThirdMove is { } offer)
        {
            PlayerPawnThirdMove(offer, square);
        }
        else if (!isMoveUnderWay)
        {
            DisableMoveHighlighters();
            if (Pawn.clickedPawn?.candidates?.MoveTo(square) is { } move)
                PlayMove(move);
        }
    }

    /// <summary>Hands the turn over; the pause lets the other device show the last leg first.</summary>
    public void TurnChange()
    {
        BeginMoving();
        if (hasRemoteOpponent)
            this.InvokeDelayed(ChangeTurn, 0.3f);
        else
            ChangeTurn();
    }

    private void ChangeTurn()
    {
        ChangePlayerSides();
        onChangeTurn?.Invoke();
    }

    private void PlayMove(Move move)
    {
        BeginMoving();
        if (move.second is { } second)
            UserPawnDoubleMove(move, second);
        else
            PawnSingleMove(move.first);
    }

    private void PawnSingleMove(Leg leg)
    {
        MovePawnToDiagonal(leg);
        TurnChange();
    }

    private void UserPawnDoubleMove(Move move, Leg second)
    {
        MovePawnToDiagonal(move.first);
        Run(UserPawnSecondMove(move, second));
    }

    private void BeginMoving()
    {
        _turnProgress.Execute();
        board.Offer(null);
        Pawn.clickedPawn = null;
        CancelCountdownTimer();
        DisableMoveHighlighters();
        CloseInput();
    }

    private IEnumerable<Wait> UserPawnSecondMove(Move move, Leg second)
    {
        yield return waitOnePointTwo;

        // After a break, what the other device played meanwhile comes first; taking it up ends this routine.
        while (!isInStep)
            yield return InStepPoll;
        MovePawnToSecondDiagonal(move, second);
    }

    private void MovePawnToSecondDiagonal(Move move, Leg second)
    {
        MovePawnToDiagonal(second);
        if (move is { justCrowned: true, piece.color: Pawn.PawnColor.bPawn })
            Run(DoubleMovePawnCrowned());
        // A chain that has taken the last piece hands over at once, as any other winning move does, before the result is up.
        else if (move.mayContinue && AIPawnPlay && winner is null)
            Run(CheckForAIPawnThirdMove(move));
        else
            CheckForPlayerPawnThirdMove(move);
    }

    private IEnumerable<Wait> DoubleMovePawnCrowned()
    {
        yield return Wait.Seconds(0.75f);
        TurnChange();
    }

    private void CheckForPlayerPawnThirdMove(Move played)
    {
        if (Continuation.After(played, Board.position) is { } offer)
            ChangeColorToGreenForPawnsThirdMove(offer, played.to);
        else
            TurnChange();
    }

    private void ChangeColorToGreenForPawnsThirdMove(Continuation offer, int square)
    {
        board.Offer(offer);
        Pawn.clickedPawn = Board.CellAt(square).childPawn;
        HiglightThirdValidMoveCells(offer);
        if (Game.isOnlineGame)
            StartCountdownTimer();
    }

    private static void HiglightThirdValidMoveCells(Continuation offer)
    {
        HighlightCells(offer.distintHighlightCells);
        ModifyCellClickProperty(true);
    }

    private void PlayerPawnThirdMove(Continuation offer, int square)
    {
        if (offer.canBeDeclined)
            KingPawnThirdMove(offer, square);
        else if (offer.MoveTo(square) is { } move)
            PlayMove(move);
    }

    private void KingPawnThirdMove(Continuation offer, int square)
    {
        if (offer.MoveTo(square) is { } move)
            PlayMove(move);
        else
            TurnChange();
    }
}
