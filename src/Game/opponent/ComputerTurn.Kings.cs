namespace Checkers;

public sealed partial class ComputerTurn
{
    private const int CrowdedRowCount = 3;

    /// <summary>The capture choice: a two-jump before a single capture before a step, each backwards before forwards.</summary>
    public Move? MoveAIPawnKingAfterThreatCheck(Candidates king)
    {
        var move = king.backFirst.MinBy(move => move.isTwoJump ? 0 : move.isCapture ? 1 : 2);
        if (move is not null)
            _memory.NoteCapture(move.first.direction.heading);
        return move;
    }

    /// <summary>Leads a king up and out of rows 1 and 2, by each diagonal in turn.</summary>
    public Move? MoveAIPawnKingsInFirstRows(Candidates king)
    {
        _memory.SetHeading(king, Heading.Front);
        return _memory.zigZagMoveFront.TakeEither(king) ?? MoveNormalPawnsWhenKingExists();
    }

    /// <summary>Leads a king down and out of rows 7 and 8; only a two-jump makes the other diagonal due.</summary>
    public Move? MoveAIPawnKingsInLastRows(Candidates king)
    {
        _memory.SetHeading(king, Heading.Back);
        var zigZag = _memory.zigZagMoveBackLastRow;
        if (king[zigZag.due] is { isTwoJump: true })
            return zigZag.Take(king);

        return king[zigZag.due] ?? king[zigZag.due.cross] ?? MoveNormalPawnsWhenKingExists();
    }

    /// <summary>The plain king move: forwards before backwards, with no thought for threats or captures.</summary>
    public static Move? AIKingMove(Candidates king) => king.frontFirst.FirstOrDefault();

    private Move? MovePawnsWhileAIKingExist() => MoveFirstKingWithReason() ?? MoveNormalPawnsWhileKingExist();

    private Move? MoveFirstKingWithReason()
    {
        var isFarRowCrowded = CheckNumberOfPawnsInFarRow() >= CrowdedRowCount;
        foreach (var king in aIPawnKingAvailableForValidMove)
        {
            if (CheckKingPawnHasAnyPawnsToDestroy(king))
                return MoveAIPawnKingAfterThreatCheck(king);
            if (KingSafety.IsThreatExistForAIKingPawn(position, king.piece))
                return KingSafety.MoveAIPawnKingWhenThreatExists(position, king);

            if (isFarRowCrowded && IsInEndRows(king, _side.forward))
            {
                if (king == aIPawnKingAvailableForMove[^1])
                    return _side.forward == Heading.Back ? MoveAIPawnKingsInFirstRows(king) : MoveAIPawnKingsInLastRows(king);
            }
            else if (aIPawnKingAvailableForMove.Count == aIPawnsAlongWithKings.Count)
            {
                return MoveAIKingPawnWhenOnlyKingPawns();
            }
        }

        return null;
    }

    /// <summary>The pieces of either colour on the row where the side's men are crowned.</summary>
    private int CheckNumberOfPawnsInFarRow() => position.pieces.Count(piece => Squares.RowsAhead(piece.square, _side.forward) == 0);

    private static bool CheckKingPawnHasAnyPawnsToDestroy(Candidates king) => king.canCapture;

    /// <summary>Whether a king stands in the two rows at the end of a heading.</summary>
    private static bool IsInEndRows(Candidates king, Heading heading) => Squares.RowsAhead(king.piece.square, heading) < 2;
}
