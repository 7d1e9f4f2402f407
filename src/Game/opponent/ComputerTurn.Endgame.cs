namespace Checkers;

public sealed partial class ComputerTurn
{
    /// <summary>The endgame, in which kings patrol from one end of the board to the other: one attempt for each that can move.</summary>
    private Move? MoveAIKingPawnWhenOnlyKingPawns()
    {
        var kings = aIPawnKingAvailableForValidMove;
        foreach (var entry in kings)
        {
            var king = kings.Count == 2 ? kings[_memory.AlternateKing()] : DrawKing();
            _memory.PassOnCaptureHeading(entry);
            if (Patrol(king) is { } move)
                return move;
        }

        return MoveNormalPawnsWhenKingExists();
    }

    private Move? Patrol(Candidates king)
    {
        if (IsInEndRows(king, Heading.Back))
            return LeaveEndRows(king, Heading.Front, _memory.zigZagMoveFrontFirstRow);
        if (IsInEndRows(king, Heading.Front))
            return LeaveEndRows(king, Heading.Back, _memory.zigZagMoveBackLastRow);
        if (CheckKingPawnHasAnyPawnsToDestroy(king))
            return MoveAIPawnKingAfterThreatCheck(king);
        if (_memory.HeadingOf(king) is not { } heading)
            return AIKingMove(king);

        var mayTurnBack = aIPawnAvailableForValidMove.Count == aIPawnKingAvailableForMove.Count;
        return MiddleZigZag(heading).Take(king) ?? (mayTurnBack ? TurnBack(king, heading) : null);
    }

    private Move? LeaveEndRows(Candidates king, Heading heading, ZigZag zigZag)
    {
        _memory.SetHeading(king, heading);
        return zigZag.TakeEither(king);
    }

    /// <summary>A blocked king turns round if it can, and otherwise goes on by the diagonal that is not due.</summary>
    private Move TurnBack(Candidates king, Heading heading)
    {
        var move = king.Along(heading.opposite.min, heading.opposite.max, heading.min, heading.max).First();
        var taken = move.first.direction.heading;
        _memory.SetHeading(king, taken);
        MiddleZigZag(taken).Advance();
        return move;
    }

    private ZigZag MiddleZigZag(Heading heading) => heading == Heading.Front ? _memory.zigZagMoveFront : _memory.zigZagMoveBack;
}
