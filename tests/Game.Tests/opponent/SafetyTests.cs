/*
 * Pins how the computer rates danger: whether a man's step looks safe, whether a king feels
 * threatened, and where that king flees. FirstPiece turns a written position into the board and
 * the moves of its first piece, which the tests hand to StepSafety or KingSafety. The expected
 * values are the ratings of these rules of thumb, which may differ from what the rules of the game
 * would allow.
 */
namespace Checkers.Tests;

/// <summary>The computer's rules of thumb, misjudgements included. The piece in question is the first of each position.</summary>
public sealed class SafetyTests
{
    /// <summary>
    /// A man that steps from 55 to 46 can be jumped by b37, because 55 is now empty. b35 would have
    /// to land on 57, so w57 makes the step safe. The square behind matters too: b57 with w37 on
    /// the board rates as unsafe, although a black man does not jump backwards.
    /// </summary>
    [Theory]
    [InlineData("w55", 46, true)]
    [InlineData("w55 b37", 46, false)]
    [InlineData("w55 b35", 46, false)]
    [InlineData("w55 b35 w57", 46, true)]
    [InlineData("w55 B57", 46, false)]
    [InlineData("w55 B57 w35", 46, true)]
    [InlineData("w55 b57", 46, true)]
    [InlineData("w55 w37 b57", 46, false)]
    [InlineData("w55 w37 w57", 46, true)]
    [InlineData("w57 w35 b55", 46, true)]
    [InlineData("w57 w35 B55", 46, false)]
    [InlineData("w37", 28, true)]
    [InlineData("w37 w26", 28, false)]
    [InlineData("w37 B35", 28, false)]
    [InlineData("w37 b35", 28, true)]
    [InlineData("b42 b53 W44 w62", 51, true)]
    [InlineData("b53 w71", 62, false)]
    [InlineData("b53 b71", 62, true)]
    public void A_step_is_rated_by_the_three_squares_around_its_target(string pieces, int target, bool isSafe)
    {
        var (position, man) = FirstPiece(pieces);

        Assert.Equal(isSafe, StepSafety.IsThreatSafe(position, man.MoveTo(target)!));
    }

    /// <summary>
    /// A neighbour counts mostly when the square opposite is free: b35 threatens 44 while 53 is
    /// empty, and w53 removes that threat until b33 brings another towards 55. A man on 55 is
    /// ignored but a king there is not. The B44 rows repeat the white king's answers with the
    /// colours exchanged, so direction of play is not taken into account.
    /// </summary>
    [Theory]
    [InlineData("W44 b35", true)]
    [InlineData("W44 b35 w53", false)]
    [InlineData("W44 b35 w53 b33", true)]
    [InlineData("W44 b33 w55", false)]
    [InlineData("W44 b53 b33", false)]
    [InlineData("W44 B53", true)]
    [InlineData("W44 B53 w35", false)]
    [InlineData("W44 B55", true)]
    [InlineData("W44 B55 w33", false)]
    [InlineData("W44 b55", false)]
    [InlineData("W24 b15", false)]
    [InlineData("W22 B31 b11", true)]
    [InlineData("W42 b33 w51", true)]
    [InlineData("W57 b46 w68", true)]
    [InlineData("W57 B68", false)]
    [InlineData("W48 b37", false)]
    [InlineData("B44 w35", true)]
    [InlineData("B44 w53", false)]
    public void A_king_feels_threatened_by_the_same_neighbours_whatever_its_colour(string pieces, bool isThreatened)
    {
        var (position, king) = FirstPiece(pieces);

        Assert.Equal(isThreatened, KingSafety.IsThreatExistForAIKingPawn(position, king.piece));
    }

    /// <summary>
    /// The squares are tried in the order lower row and higher column, lower row and lower column,
    /// then the same two in the higher row: 35, 33, 53, 55 from 44. b26 spoils 35 and leaves 33,
    /// while b24 spoils both and leaves 53. The result is null when no square passes, as when B64
    /// stands next to both 53 and 55.
    /// </summary>
    [Theory]
    [InlineData("W44", 35)]
    [InlineData("W44 b26", 33)]
    [InlineData("W44 b24", 53)]
    [InlineData("W44 B46", 33)]
    [InlineData("W44 b46", 35)]
    [InlineData("W44 w35 w42", 53)]
    [InlineData("W44 w35 w33 b62 b64", 53)]
    [InlineData("W44 w35 w33 B62", 55)]
    [InlineData("W44 w35 w33 B64", null)]
    [InlineData("W44 w35 w33 w53 b46", null)]
    [InlineData("W44 w35 w33 w53 b66", 55)]
    [InlineData("W24", 15)]
    [InlineData("W42 w33", 31)]
    [InlineData("W57 b35", 46)]
    [InlineData("W57 w46", null)]
    [InlineData("W42 w33 w31", 53)]
    [InlineData("W73 w64 w62", 82)]
    [InlineData("W73 w64 w62 w82", null)]
    public void A_king_escapes_to_the_first_square_that_seems_safe(string pieces, int? refuge)
    {
        var (position, king) = FirstPiece(pieces);

        Assert.Equal(refuge, KingSafety.MoveAIPawnKingWhenThreatExists(position, king)?.to);
    }

    /// <summary>
    /// Relies on Position keeping the pieces in the order they were written, so the piece in
    /// question must come first.
    /// </summary>
    private static (Position, Candidates) FirstPiece(string pieces)
    {
        var position = Position.Parse(pieces);
        return (position, position.CandidatesOf(position.pieces[0].square));
    }
}
