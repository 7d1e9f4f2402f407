namespace Checkers;

/// <summary>
/// Finds how one point of a game can follow from another by legal play, with a limit on the turns of one side: the side of a
/// device that could not see, whose turns the other device can have played only where that side's clock ran out.
/// </summary>
/// <remarks>
/// A turn is a step, or jumps of one piece along legal legs that a crowning ends. The search prunes every point from which the
/// later one can no longer be reached, and gives up after a bounded number of points, so an answer never costs a frame.
/// </remarks>
public sealed class LegalPlay
{
    /// <summary>The most points that one search looks at: a few milliseconds' work.</summary>
    public const int searchLimit = 1_500;

    private readonly Pawn.PawnColor _limitedSide;
    private readonly int _limitedTurns;
    private readonly Func<Node, bool> _isGoal;
    private readonly Func<Node, bool> _canStillReach;
    private readonly HashSet<string> _seen = [];
    private int _visited;
    private readonly List<Leg> _legs = [];

    private LegalPlay(Pawn.PawnColor limitedSide, int limitedTurns, Func<Node, bool> isGoal, Func<Node, bool> canStillReach) =>
        (_limitedSide, _limitedTurns, _isGoal, _canStillReach) = (limitedSide, limitedTurns, isGoal, canStillReach);

    /// <summary>A way of play that leads from one point to the other.</summary>
    /// <param name="legs">The legs played on the way, in order.</param>
    /// <param name="end">Where the line ends, with the square from which the last piece to jump may jump on.</param>
    /// <param name="limitedTurns">The turns of the limited side among them, a turn under way included.</param>
    public sealed record Line(IReadOnlyList<Leg> legs, GamePoint end, int limitedTurns);

    /// <summary>The line from one point to a later one, if legal play leads there with at most so many turns of one side.</summary>
    public static Line? Between(GamePoint from, GamePoint to, Pawn.PawnColor limitedSide, int limitedTurns)
    {
        if (to.moves < from.moves || (to.moves == from.moves && (to.turn != from.turn || to.legs < from.legs)))
            return null;

        var search = new LegalPlay(limitedSide, limitedTurns, node => node.point.IsAt(to), node => CanStillReach(node, to, limitedSide, limitedTurns));
        return search.Find(from);
    }

    /// <summary>
    /// The line from a point to the end of its game with a winner, with as few turns of one side as can be and at most so many: a
    /// loser on turn without a move.
    /// </summary>
    public static Line? ToWin(GamePoint from, Pawn.PawnColor winner, Pawn.PawnColor limitedSide, int limitedTurns)
    {
        var loser = winner.enemy;
        var visited = 0;
        for (var turns = 0; turns <= limitedTurns && visited < searchLimit; turns++)
        {
            // The limited side's turns alternate with the other's, which bounds the turns of any line.
            var lastMove = from.moves + 2 * turns + 2;
            var search = new LegalPlay(
                limitedSide,
                turns,
                node => node.point.legs == 0 && node.point.turn == loser && !LegsOf(node.point).Any(),
                node => node.point.moves <= lastMove)
            { _visited = visited };
            if (search.Find(from) is { } line)
                return line;
            visited = search._visited;
        }

        return null;
    }

    /// <summary>One point of the search, with the turns of the limited side spent to reach it.</summary>
    /// <param name="isTurnSpent">Whether the turn under way already counts as one of the limited side's.</param>
    private readonly record struct Node(GamePoint point, int limitedTurns, bool isTurnSpent);

    private Line? Find(GamePoint from)
    {
        var start = new Node(from, 0, false);
        return Visit(start) ? new Line([.. _legs], _found.point, _found.limitedTurns) : null;
    }

    private Node _found;

    private bool Visit(Node node)
    {
        if (_isGoal(node))
        {
            _found = node;
            return true;
        }

        if (++_visited > searchLimit || !_canStillReach(node) || !_seen.Add(KeyOf(node)))
            return false;

        foreach (var (leg, next) in Successors(node))
        {
            if (leg is { } played)
                _legs.Add(played);
            if (Visit(next))
                return true;
            if (leg is not null)
                _legs.RemoveAt(_legs.Count - 1);
        }

        return false;
    }

    private IEnumerable<(Leg? leg, Node next)> Successors(Node node)
    {
        var point = node.point;
        var isLimited = point.turn == _limitedSide;
        var spent = node.limitedTurns + (isLimited && !node.isTurnSpent ? 1 : 0);
        if (isLimited && spent > _limitedTurns)
            yield break;

        foreach (var leg in LegsOf(point))
        {
            var position = point.position.After(leg);
            var isCrowned = position[leg.to]!.isKing != point.position[leg.from]!.isKing;
            var onward = leg.isJump && !isCrowned ? leg.to : (int?)null;
            yield return (leg, new Node(point with { position = position, legs = point.legs + 1, onward = onward }, spent, isLimited));
        }

        if (point.legs > 0)
        {
            var passed = new GamePoint(point.position, point.turn.enemy, point.moves + 1);
            yield return (null, new Node(passed, spent, false));
        }
    }

    /// <summary>The legs that the side on turn may play next: any to begin a turn, then only jumps on with the piece that jumped.</summary>
    private static IEnumerable<Leg> LegsOf(GamePoint point)
    {
        var position = point.position;
        if (point.legs > 0)
        {
            if (point.onward is not { } square || position[square] is not { } piece)
                yield break;
            foreach (var direction in Enum.GetValues<Direction>())
            {
                if (MoveGenerator.ValidMoveNextPosition(position, piece, square, direction) is { } jump)
                    yield return jump;
            }

            yield break;
        }

        foreach (var piece in position.PiecesOf(point.turn))
        {
            foreach (var direction in Enum.GetValues<Direction>())
            {
                if (position.LegBetween(piece.square, direction.From(piece.square)) is { } step)
                    yield return step;
                if (position.LegBetween(piece.square, direction.From(direction.From(piece.square))) is { } jump)
                    yield return jump;
            }
        }
    }

    /// <summary>
    /// Whether the later point may still follow: every piece that it has is still there and can still get where it stands, no side
    /// has more pieces out of place than turns left to move them, and the turns left fit the limit.
    /// </summary>
    private static bool CanStillReach(Node node, GamePoint to, Pawn.PawnColor limitedSide, int limit)
    {
        var point = node.point;
        if (point.moves > to.moves || (point.moves == to.moves && point.legs > to.legs))
            return false;

        var (limited, bySide) = RequiredTurns(node, to.moves, to.legs, limitedSide);
        if (node.limitedTurns + limited > limit)
            return false;

        var now = new Piece?[2 * Position.piecesPerSide];
        foreach (var piece in point.position.pieces)
            now[IndexOf(piece)] = piece;
        var (blackOut, whiteOut) = (0, 0);
        foreach (var target in to.position.pieces)
        {
            if (now[IndexOf(target)] is not { } piece || piece.color != target.color)
                return false;
            if (piece == target)
                continue;
            if ((piece.isKing && !target.isKing) || (!target.isKing && !CanWalk(piece, target.square)))
                return false;
            _ = piece.color == Pawn.PawnColor.bPawn ? blackOut++ : whiteOut++;
        }

        return blackOut <= bySide(Pawn.PawnColor.bPawn) && whiteOut <= bySide(Pawn.PawnColor.wPawn);
    }

    /// <summary>A place for each of the pieces of a game, by name: black's first.</summary>
    private static int IndexOf(Piece piece) =>
        (piece.color == Pawn.PawnColor.bPawn ? 0 : Position.piecesPerSide) + int.Parse(piece.name.AsSpan(2)) - 1;

    /// <summary>
    /// The turns still to be played from a point to a later one: how many of the limited side's must yet be spent, and how many
    /// each side has in which to move a piece.
    /// </summary>
    private static (int limited, Func<Pawn.PawnColor, int> bySide) RequiredTurns(Node node, int toMoves, int toLegs, Pawn.PawnColor limitedSide)
    {
        var point = node.point;
        var remaining = toMoves - point.moves;
        var (black, white, limited) = (0, 0, 0);
        for (var slot = 0; slot <= remaining; slot++)
        {
            var side = slot % 2 == 0 ? point.turn : point.turn.enemy;
            var isPlayed = slot < remaining ? slot > 0 || point.legs == 0 || point.onward is not null : toLegs > (slot == 0 ? point.legs : 0);
            var mustSpend = slot < remaining || toLegs > (slot == 0 ? point.legs : 0);
            if (isPlayed)
                _ = side == Pawn.PawnColor.bPawn ? black++ : white++;
            if (mustSpend && side == limitedSide && !(slot == 0 && node.isTurnSpent))
                limited++;
        }

        return (limited, side => side == Pawn.PawnColor.bPawn ? black : white);
    }

    /// <summary>Whether a man can get to a square by going forward only, as far sideways as ahead at most.</summary>
    private static bool CanWalk(Piece man, int square)
    {
        var ahead = Squares.RowsAhead(man.square, man.color.forward) - Squares.RowsAhead(square, man.color.forward);
        return ahead >= 0 && Math.Abs(square % 10 - man.square % 10) <= ahead;
    }

    /// <summary>The point in a few characters; a position keeps its pieces in their order, whatever the way it was reached.</summary>
    private static string KeyOf(Node node)
    {
        var (point, pieces) = (node.point, node.point.position.pieces);
        return string.Create(6 + 2 * pieces.Count, node, (chars, node) =>
        {
            var point = node.point;
            (chars[0], chars[1], chars[2]) = ((char)point.turn, (char)point.moves, (char)point.legs);
            (chars[3], chars[4], chars[5]) = ((char)(point.onward ?? 0), (char)node.limitedTurns, node.isTurnSpent ? '1' : '0');
            var at = 6;
            foreach (var piece in point.position.pieces)
            {
                chars[at++] = (char)(IndexOf(piece) + (piece.isKing ? 100 : 0));
                chars[at++] = (char)piece.square;
            }
        });
    }
}
