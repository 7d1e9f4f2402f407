/*
 * Chooses and taps moves for one device, working from what its screen shows. TryToMove does at
 * most one step per call, so a caller repeats it until the game is where it wants it. Choose tries
 * out the moves that MovesOf finds on a Position built from the screen and takes the one with the
 * best score.
 */
namespace Checkers.Tests;

/// <summary>Plays a device's side by tapping. Both players favour the same winner, which keeps a game short.</summary>
public sealed class Player(Device device, string winner, Random random)
{
    public bool IsOnTurn => device.Sees.Board is { Result: null } board && board.Turn == board.Mine;

    /// <summary>
    /// Puts each piece's letter before its square, which gives text such as "b17 w57" for Position
    /// to parse.
    /// </summary>
    public static Position PositionOf(BoardView board) =>
        Position.Parse(string.Join(' ', board.Pieces.Select(piece => piece.Value + piece.Key)));

    /// <summary>Whether the player may move now, and has a move after which the opponent has none.</summary>
    public static bool CanWinAtOnce(Answer sees)
    {
        if (sees.Board is not { } board || !sees.Controls.Any(IsPiece))
            return false;

        var (position, side) = (PositionOf(board), SideOf(board.Mine));
        return MovesOf(position, side).Any(move => !position.After(move).HasValidMoves(side.enemy));
    }

    /// <summary>Begins a move, or goes on with a chain of captures, if the board takes taps now.</summary>
    public void TryToMove()
    {
        if (!IsOnTurn || device.Sees is not { Board: { } board, Dialog: null, Loading: null } sees)
            return;

        // Lit squares mean that a move has been begun, so one of them is tapped before a new piece
        // is considered.
        if (board.Lit.Count > 0)
            Tap(board.Lit[random.Next(board.Lit.Count)]);
        else if (sees.Controls.Any(IsPiece) && Choose(board) is { } move && Tap(move.first.from))
            Tap(move.to);
    }

    private static bool IsPiece(string control) => control is ['B', 'L', ..] or ['W', 'H', ..];

    /// <summary>
    /// A letter other than "b", a missing one included, counts as white.
    /// </summary>
    private static Pawn.PawnColor SideOf(string? letter) => letter == "b" ? Pawn.PawnColor.bPawn : Pawn.PawnColor.wPawn;

    /// <summary>
    /// OfType also drops a null, should MoveTo give one for a destination.
    /// </summary>
    private static IEnumerable<Move> MovesOf(Position position, Pawn.PawnColor side) => position.PiecesOf(side)
        .Select(piece => position.CandidatesOf(piece.square))
        .SelectMany(candidates => candidates.destinations.Select(candidates.MoveTo))
        .OfType<Move>();

    private static int Captures(Move move) => move.isCapture ? move.landings.Count() : 0;

    /// <summary>
    /// The larger of the two differences, so squares two rows and one column apart have a distance
    /// of 2.
    /// </summary>
    private static int Distance(int one, int other) =>
        Math.Max(Math.Abs(Squares.Row(one) - Squares.Row(other)), Math.Abs(Squares.Column(one) - Squares.Column(other)));

    private bool Tap(int square) => device.Try($"tap {square}").Ok;

    private Move? Choose(BoardView board)
    {
        var (position, side) = (PositionOf(board), SideOf(board.Mine));
        return MovesOf(position, side).MaxBy(move =>
        {
            var after = position.After(move);
            // DefaultIfEmpty supplies a 0 when the enemy has no reply, where Max would otherwise
            // throw.
            var reply = MovesOf(after, side.enemy).Select(Captures).DefaultIfEmpty().Max();
            var gap = after.PiecesOf(side.enemy).Select(enemy => Distance(enemy.square, move.to)).DefaultIfEmpty().Min();
            // Capturing two and allowing a reply that captures one gives 20 - 6 = 14. The favoured
            // side adds that and the other side subtracts it, so the loser seeks out bad moves.
            // The gap draws pieces together, and the random part, below 3, varies play between
            // near equals.
            var gain = 10 * Captures(move) - 6 * reply + (after.HasValidMoves(side.enemy) ? 0 : 100);
            return (board.Mine == winner ? gain : -gain) - gap + 3 * random.NextDouble();
        });
    }
}
