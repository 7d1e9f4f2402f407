/*
 * Finds the targets of a piece by trying its diagonals one at a time, and replays a Move leg by
 * leg on those targets. Play compares its result with Position.After, while RulesTests holds
 * Targets, Jumps and CanMove against the game's own answers.
 */
namespace Checkers.Tests;

/// <summary>The rules once more, in rows and columns and sharing no arithmetic with the game, to check it against.</summary>
internal static class NaiveRules
{
    /// <summary>The squares that a piece can reach with one leg.</summary>
    public static IEnumerable<int> Targets(Position position, Piece piece)
    {
        foreach (var rows in piece.isKing ? [1, -1] : new[] { piece.color == Pawn.PawnColor.bPawn ? 1 : -1 })
        {
            foreach (var columns in new[] { 1, -1 })
            {
                var (near, far) = (Offset(piece.square, rows, columns), Offset(piece.square, 2 * rows, 2 * columns));
                // Where the near square is off the board, the far one is too.
                if (near is not { } neighbour)
                    continue;
                // An empty neighbour is a step. An enemy can be jumped if the square behind it is
                // on the board and empty, and a piece of the same colour blocks.
                if (position[neighbour] is not { } other)
                    yield return neighbour;
                else if (other.color != piece.color && far is { } landing && position[landing] is null)
                    yield return landing;
            }
        }
    }

    public static IEnumerable<int> Jumps(Position position, Piece piece) =>
        Targets(position, piece).Where(target => IsJump(piece.square, target));

    public static bool CanMove(Position position, Pawn.PawnColor side) =>
        position.pieces.Any(piece => piece.color == side && Targets(position, piece).Any());

    /// <summary>Plays a move leg by leg, and fails unless every leg is legal and changes exactly what it should.</summary>
    public static Position Play(Position position, Move move)
    {
        var piece = move.piece;
        Assert.Same(position[move.first.from], piece);
        var pieces = position.pieces.ToList();
        var reached = position;
        foreach (var target in move.landings)
        {
            // Both legs of a two-jump have to be captures, whereas a single leg may also be a
            // step.
            if (!(move.isTwoJump ? Jumps(reached, piece) : Targets(reached, piece)).Contains(target))
                Assert.Fail($"{move} is illegal in {position}");
            // The mean of both squares is the one between them: (13 + 35) / 2 = 24.
            if (IsJump(piece.square, target))
                pieces.Remove(reached[(piece.square + target) / 2]!);

            var isCrowned = target / 10 == (piece.color == Pawn.PawnColor.bPawn ? 8 : 1);
            // Replacing the piece in its place keeps the order, on which the comparison at the end
            // depends.
            piece = pieces[pieces.IndexOf(piece)] = piece with { square = target, isKing = piece.isKing || isCrowned };
            reached = new Position(pieces);
        }

        if (!pieces.SequenceEqual(position.After(move).pieces))
            Assert.Fail($"{move} in {position} led to {position.After(move)}");
        return reached;
    }

    private static bool IsJump(int from, int to) => Math.Abs(from / 10 - to / 10) == 2;

    private static int? Offset(int square, int rows, int columns)
    {
        var (row, column) = (square / 10 + rows, square % 10 + columns);
        // Row and column are checked apart: one more of each from 48 would read as 59, but there
        // is no column 9.
        return row is >= 1 and <= 8 && column is >= 1 and <= 8 ? row * 10 + column : null;
    }
}
