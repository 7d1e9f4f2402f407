namespace Checkers;

/// <summary>What the computer carries from one turn to the next, whichever side it plays.</summary>
internal sealed class OpponentMemory
{
    private readonly Dictionary<string, Heading> _rowReached = [];
    private int alternatePawn;
    private bool isBack;
    private bool isFront;

    public ZigZag zigZagMoveFront { get; } = new(Heading.Front);

    public ZigZag zigZagMoveBack { get; } = new(Heading.Back);

    public ZigZag zigZagMoveFrontFirstRow { get; } = new(Heading.Front);

    public ZigZag zigZagMoveBackLastRow { get; } = new(Heading.Back);

    /// <summary>The way a king is patrolling: Front once it has reached the first rows, Back once it has reached the last.</summary>
    public Heading? HeadingOf(Candidates king) => _rowReached.TryGetValue(king.piece.name, out var heading) ? heading : null;

    public void SetHeading(Candidates king, Heading heading) => _rowReached[king.piece.name] = heading;

    public void ForgetPieces() => _rowReached.Clear();

    /// <summary>The index of the one of two kings whose turn it is, the second to begin with.</summary>
    public int AlternateKing() => alternatePawn++ % 2 == 0 ? 1 : 0;

    public void NoteCapture(Heading heading)
    {
        isBack |= heading == Heading.Back;
        isFront |= heading == Heading.Front;
    }

    /// <summary>Hands the heading of an earlier capture to a king, which need not be the one that made it.</summary>
    public void PassOnCaptureHeading(Candidates king)
    {
        if (isBack)
        {
            isBack = false;
            SetHeading(king, Heading.Back);
        }
        else if (isFront)
        {
            isFront = false;
            SetHeading(king, Heading.Front);
        }
    }
}
