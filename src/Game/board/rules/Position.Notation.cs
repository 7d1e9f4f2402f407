/*
 * Converts positions to and from words of one letter and a two-digit square. Parsing checks each
 * word against the pieces already read, so the first bad word throws and no partial position is
 * returned. Writing keeps the stored order but drops the names, so reading the text back can
 * rename pieces: once BL1 is captured, the next black piece reads back as BL1.
 */
namespace Checkers;

public sealed partial class Position
{
    public const int piecesPerSide = 12;

    public static Position initial { get; } =
        Parse("b11 b13 b15 b17 b22 b24 b26 b28 b31 b33 b35 b37 w62 w64 w66 w68 w71 w73 w75 w77 w82 w84 w86 w88");

    /// <summary>Reads pieces such as <c>b13 B44 w24</c>: capitals are kings, and each side is numbered in the order given.</summary>
    /// <exception cref="FormatException">The text does not describe a possible position.</exception>
    public static Position Parse(string text)
    {
        List<Piece> pieces = [];
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word is not ['b' or 'B' or 'w' or 'W', _, _] || !int.TryParse(word[1..], out var square) || !Squares.IsPlayable(square))
                throw new FormatException($"'{word}' is not a piece on a playable square.");
            if (pieces.Exists(piece => piece.square == square))
                throw new FormatException($"Two pieces stand on {square}.");

            var color = word[0] is 'b' or 'B' ? Pawn.PawnColor.bPawn : Pawn.PawnColor.wPawn;
            // Counts only the piece's own side, so b11 w62 b13 gives BL1, WH1 and BL2.
            var number = pieces.Count(piece => piece.color == color) + 1;
            if (number > piecesPerSide)
                throw new FormatException($"A side has at most {piecesPerSide} pieces.");
            var piece = new Piece(Piece.NameOf(color, number), color, square, char.IsUpper(word[0]));
            // IsCrownedOn is false for a king, so B82 passes where b82 throws.
            if (piece.IsCrownedOn(square))
                throw new FormatException($"'{word}' is a man on its own crowning row, where it would already be a king.");
            pieces.Add(piece);
        }

        return new Position(pieces);
    }

    public override string ToString() => string.Join(' ', pieces.Select(piece => $"{piece.letter}{piece.square}"));
}
