namespace Checkers;

public sealed partial class ComputerTurn
{
    /// <summary>The men's turn. Kings take part as if they were men.</summary>
    private Move? MoveAINormalPawns() => MoveFurtherPawnMove(MoveValidMoves(aIPawnsAlongWithKings));

    private Move? MoveFurtherPawnMove(List<Move> moves) => ChooseCapture(moves) ?? ChooseStep(moves);

    /// <summary>The turn after no king has found a reason to move.</summary>
    private Move? MoveNormalPawnsWhileKingExist() => MoveValidFurtherMoveWhenKingExists(MoveValidMoves(aINormalPawnForValidMoves));

    private Move? MoveValidFurtherMoveWhenKingExists(List<Move> movesOfMen)
    {
        if (ChooseCapture(movesOfMen) is { } capture)
            return capture;
        if (aIPawnKingAvailableForValidMove.Count > 0 && DrawKing() is var king && CheckKingPawnHasAnyPawnsToDestroy(king))
            return MoveAIPawnKingAfterThreatCheck(king);

        return ChooseStep(movesOfMen) ?? MoveAIKingPawnWhenOnlyKingPawns();
    }

    /// <summary>The turn after a king that was meant to move has found its way blocked.</summary>
    private Move? MoveNormalPawnsWhenKingExists() =>
        aINormalPawnForValidMoves.Count > 0 ? MoveAINormalPawns() : AIKingMove(DrawKing());

    private Move? ChooseCapture(List<Move> moves)
    {
        var captures = moves.Where(move => move.isCapture);

        // Only black hurries to capture its way to a crown.
        var capture = captures.MinBy(move => _side == Pawn.PawnColor.bPawn && IsInFrontRows(move.piece) ? 0 : 1);
        return capture is null ? null : CheckForNextDiagonalPawnDestroy(capture);
    }

    /// <summary>Offline a white man picks its own second jump, straight on if it can; otherwise the recorded one is played.</summary>
    private Move CheckForNextDiagonalPawnDestroy(Move capture)
    {
        if (isOnline || capture.piece is not { color: Pawn.PawnColor.wPawn, isKing: false })
            return capture;

        var straightOn = MoveGenerator.ValidMoveNextPosition(position, capture.piece, capture.first.to, capture.first.direction);
        return capture with { second = straightOn ?? capture.second };
    }

    private Move? ChooseStep(List<Move> moves) => moves.Where(move => !move.isCapture).MinBy(CheckValidMove);

    private StepRating CheckValidMove(Move step)
    {
        if (!StepSafety.IsThreatSafe(position, step))
            return StepRating.ThreatKnown;

        return IsInFrontRows(step.piece) ? StepRating.ThreatSafeFrontRow : StepRating.ThreatSafe;
    }

    /// <summary>The forward moves, with every piece's Min diagonal before any piece's Max diagonal.</summary>
    private List<Move> MoveValidMoves(List<Candidates> movers) =>
        [.. movers.Select(mover => mover[_side.forward.min]).Concat(movers.Select(mover => mover[_side.forward.max])).OfType<Move>()];

    private bool IsInFrontRows(Piece piece) => !piece.isKing && Squares.RowsAhead(piece.square, _side.forward) <= 2;

    private enum StepRating
    {
        ThreatSafeFrontRow,
        ThreatSafe,
        ThreatKnown,
    }
}
