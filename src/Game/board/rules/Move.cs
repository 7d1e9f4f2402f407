namespace Checkers;

/// <summary>What one tap plays: a step, a single capture or a two-jump.</summary>
public sealed record Move(Piece piece, Leg first, Leg? second = null)
{
    public int to => (second ?? first).to;

    public bool isCapture => first.isJump;

    public bool isTwoJump => second is not null;

    /// <summary>Whether the second jump changes heading, which only a king's can.</summary>
    public bool turnsBack => second is { } leg && leg.direction.heading != first.direction.heading;

    /// <summary>Whether the move makes a king of a man.</summary>
    public bool justCrowned => piece.IsCrownedOn(to);

    /// <summary>Whether the piece may capture on afterwards; a single leg and a crowning both end the turn.</summary>
    public bool mayContinue => isTwoJump && !justCrowned;

    /// <summary>The squares landed on, in order.</summary>
    public IEnumerable<int> landings => isTwoJump ? [first.to, to] : [to];

    /// <summary>The move in the usual notation, such as <c>31-42</c> or <c>13x35x57</c>.</summary>
    public override string ToString() => string.Join(isCapture ? 'x' : '-', landings.Prepend(first.from));
}
