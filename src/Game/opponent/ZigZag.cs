namespace Checkers;

/// <summary>Makes kings take the two diagonals of a heading in turn, Min first.</summary>
internal sealed class ZigZag(Heading heading)
{
    private bool _isMaxDue;

    public Direction due => _isMaxDue ? heading.max : heading.min;

    public void Advance() => _isMaxDue = !_isMaxDue;

    /// <summary>The king's move along the diagonal that is due, after which the other one is.</summary>
    public Move? Take(Candidates king)
    {
        var move = king[due];
        if (move is not null)
            Advance();
        return move;
    }

    /// <summary>As <see cref="Take"/>, but a blocked king takes the other diagonal, and the blocked one stays due.</summary>
    public Move? TakeEither(Candidates king) => Take(king) ?? king[due.cross];
}
