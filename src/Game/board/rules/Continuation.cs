using static Checkers.Direction;

namespace Checkers;

/// <summary>The further captures that a player is offered after a two-jump.</summary>
public sealed class Continuation
{
    private readonly Candidates _candidates;

    private Continuation(Candidates candidates) => _candidates = candidates;

    /// <summary>The squares to light, in order and without repeats.</summary>
    public IEnumerable<int> distintHighlightCells
    {
        get
        {
            var onward = _candidates.backFirst.Where(move => move.isTwoJump && !move.turnsBack);
            var turning = _candidates.Along(BackMax, BackMin, FrontMax, FrontMin).Where(move => move.turnsBack);
            var captures = _candidates.backFirst.Where(move => move.isCapture);
            var highlightCells = onward.Concat(turning).Concat(captures).SelectMany(move => move.landings);
            return highlightCells.Distinct();
        }
    }

    /// <summary>Whether a tap that plays nothing ends the turn, as a king's does; a man's offer stays open.</summary>
    public bool canBeDeclined => _candidates.piece.isKing;

    /// <summary>The offer in the position that a move has led to, or none when the turn is over.</summary>
    public static Continuation? After(Move played, Position position) =>
        played.mayContinue && position.CandidatesOf(played.to) is { canCapture: true } candidates ? new Continuation(candidates) : null;

    /// <summary>What a tap on a square plays: never a step, and a man that is sent to a first landing stops there.</summary>
    public Move? MoveTo(int square) => _candidates.MoveTo(square) switch
    {
        not { isCapture: true } => null,
        { piece.isKing: false } move when move.first.to == square => move with { second = null },
        var move => move,
    };
}
