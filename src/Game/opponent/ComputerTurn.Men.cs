namespace Checkers;

public sealed partial class ComputerTurn
{
    /// <summary>The men's choice: any capture before any step. Kings take part as if they were men.</summary>
    private Move? MoveAINormalPawns() => ChooseCapture(aIPawnsAlongWithKings) ?? ChooseStep(aIPawnsAlongWithKings);

    /// <summary>The turn after no king has found a reason to move.</summary>
    private Move? MoveNormalPawnsWhileKingExist()
    {
        if (ChooseCapture(aINormalPawnForValidMoves) is { } capture)
            return capture;
        if (aIPawnKingAvailableForValidMove.Count > 0 && DrawKing() is var king && CheckKingPawnHasAnyPawnsToDestroy(king))
            return MoveAIPawnKingAfterThreatCheck(king);

        return ChooseStep(aINormalPawnForValidMoves) ?? MoveAIKingPawnWhenOnlyKingPawns();
    }

    /// <summary>The turn after a king that was meant to move has found its way blocked.</summary>
    private Move? MoveNormalPawnsWhenKingExists() =>
        aINormalPawnForValidMoves.Count > 0 ? MoveAINormalPawns() : AIKingMove(DrawKing());

    private Move? ChooseCapture(List<Candidates> movers)
    {
        var captures = ForwardMoves(movers).Where(move => move.isCapture);

        // Only black hurries to capture its way to a crown.
        var capture = captures.MinBy(move => side == Pawn.PawnColor.bPawn && IsInFrontRows(move.piece) ? 0 : 1);
        return capture is null ? null : CheckForNextDiagonalPawnDestroy(capture);
    }

    /// <summary>Offline a white man picks its own second jump, straight on if it can; otherwise the recorded one is played.</summary>
    private Move CheckForNextDiagonalPawnDestroy(Move capture)
    {
        if (isOnline || capture.piece is not { color: Pawn.PawnColor.wPawn, isKing: false })
            return capture;

        var straightOn = MoveGenerator.Jump(position, capture.piece, capture.first.to, capture.first.direction);
        return capture with { second = straightOn ?? capture.second };
    }

    private Move? ChooseStep(List<Candidates> movers) => ForwardMoves(movers).Where(move => !move.isCapture).MinBy(Rate);

    private StepRating Rate(Move step)
    {
        if (!StepSafety.IsThreatSafe(position, step))
            return StepRating.ThreatKnown;

        return IsInFrontRows(step.piece) ? StepRating.ThreatSafeFrontRow : StepRating.ThreatSafe;
    }

    // Every piece's Min diagonal comes before any piece's Max diagonal.
    private IEnumerable<Move> ForwardMoves(List<Candidates> movers) =>
        movers.Select(mover => mover[side.forward.min]).Concat(movers.Select(mover => mover[side.forward.max])).OfType<Move>();

    private bool IsInFrontRows(Piece piece) => !piece.isKing && Squares.RowsAhead(piece.square, side.forward) <= 2;

    private enum StepRating
    {
        ThreatSafeFrontRow,
        ThreatSafe,
        ThreatKnown,
    }
}
