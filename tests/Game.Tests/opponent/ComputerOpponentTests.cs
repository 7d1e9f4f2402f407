/*
 * Pins the moves that the computer picks in positions written as text. A lower-case letter is a
 * man and a capital a king, followed by a square whose first digit is the row; white men move
 * towards row 1, black men towards row 8. Choose parses a position and asks for a move, written
 * with "-" for a step and "x" for each landing of a capture. The computer remembers the headings
 * of its kings between calls, so tests that call it several times depend on the order.
 */
namespace Checkers.Tests;

/// <summary>The computer plays the colour of the first piece of each position.</summary>
public sealed class ComputerOpponentTests
{
    /// <summary>
    /// A fixed seed makes the random choices the same on each run; a change in how often the
    /// computer draws a number can change later moves.
    /// </summary>
    private readonly ComputerOpponent _computer = new(new Random(1));

    /// <summary>
    /// Captures come before steps. In "w55 b37" a step to 46 could be jumped by b37, which would
    /// land on the square just left, so 44 is chosen. In "w31 b22 b13" the only jump is blocked by
    /// b13 and no step is free, so the move is null.
    /// </summary>
    [Theory]
    [InlineData("w88 w66 b55", "66x44")]
    [InlineData("w66 w62 b55 b53 b35", "62x44x26")]
    [InlineData("w73 w66 b64 b57 b37", "73x55")]
    [InlineData("w64 w33 b55 b24", "64x46")]
    [InlineData("b24 b64 w33 w75", "64x86")]
    [InlineData("w64 w33 w24", "24-15")]
    [InlineData("w64 w28", "28-17")]
    [InlineData("w68 w64", "64-55")]
    [InlineData("w55 b37", "55-44")]
    [InlineData("w55 b35", "55-46")]
    [InlineData("b24 b64", "64-73")]
    [InlineData("w31 b22 b13", null)]
    public void Men_capture_first_then_step_safely_and_towards_a_crown_Min_before_Max(string pieces, string? move) =>
        Assert.Equal(move, Choose(pieces));

    /// <summary>
    /// With both b35 and b33 to take from 44, the white man offline keeps its direction, 66x44x22,
    /// but online turns to 26. The black man in the last row turns to 73 although going straight on
    /// over w66 to 77 was open.
    /// </summary>
    [Theory]
    [InlineData("w66 b55 b35 b33", false, "66x44x22")]
    [InlineData("w66 b55 b35 b33", true, "66x44x26")]
    [InlineData("w66 b55 b35", false, "66x44x26")]
    [InlineData("b33 w44 w64 w66", false, "33x55x73")]
    public void Only_a_white_man_offline_prefers_to_jump_straight_on(string pieces, bool isOnline, string move) =>
        Assert.Equal(move, Choose(pieces, isOnline));

    /// <summary>
    /// Kings are looked at in turn, and an escape is reason enough: in "W44 W82 b35 b26 b73" the
    /// first king flees to 33 although the second could capture b73. When no king has a reason, a
    /// man moves.
    /// </summary>
    [Theory]
    [InlineData("W44 b35 b55 b77", "44x66x88")]
    [InlineData("W44 b33 b53", "44x22")]
    [InlineData("W44 w66 b57 b33", "44x22")]
    [InlineData("W44 W82 b35 b26 b73", "44-33")]
    [InlineData("W57 W82 b46 b35 b73", "82x64")]
    [InlineData("W57 w82 b46 b35", "82-73")]
    [InlineData("W44 w82", "82-73")]
    [InlineData("W13 W15 w88 b17", "15-24")]
    [InlineData("W13 W15 w88", "88-77")]
    [InlineData("B82 B84 b11 w88", "84-75")]
    [InlineData("W64 W22 w88 w31 w33 b13 b15 b17", "64-55")]
    public void The_first_king_with_a_reason_moves_and_otherwise_a_man(string pieces, string move) => Assert.Equal(move, Choose(pieces));

    [Fact]
    public void Kings_leave_a_crowded_first_row_by_each_diagonal_in_turn_and_a_crowded_last_row_by_the_same()
    {
        // The same position is given three times, so the change from 24 to 26 and back comes only
        // from what the computer remembers.
        Assert.Equal(["15-24", "15-26", "15-24"], Repeat("W15 w88 b11 b13", 3));
        Assert.Equal(["84-75", "84-75", "84-75"], Repeat("B84 b11 w86 w88", 3));
    }

    [Fact]
    public void A_lone_king_zig_zags_from_end_to_end()
    {
        var position = Position.Parse("W15");
        List<int> path = [];
        while (path.Count < 12)
        {
            var move = _computer.ChooseMove(position, Pawn.PawnColor.wPawn, isOnline: false)!;
            path.Add(move.to);
            position = position.After(move);
        }

        // The king turns round in row 7 and again in row 2, one row short of either edge, changing
        // diagonals on the way.
        Assert.Equal([24, 35, 44, 55, 64, 75, 66, 57, 46, 37, 26, 35], path);
    }

    [Fact]
    public void A_king_whose_diagonal_is_blocked_turns_back_and_a_new_board_forgets_its_heading()
    {
        // Called only for its effect: the step from 15 to 24 leaves the king heading for higher
        // rows.
        Choose("W15");

        Assert.Equal("51-42", Choose("W51"));
        // The king goes on towards lower rows because the turn at 51 changed its heading. After
        // ForgetPieces the same position gives 53 instead.
        Assert.Equal("44-33", Choose("W44"));
        _computer.ForgetPieces();
        Assert.Equal("44-53", Choose("W44"));
    }

    [Fact]
    public void Two_kings_take_turns_and_the_first_inherits_the_heading_of_a_capture()
    {
        Assert.Equal("66x48", Choose("W44 W66 b57"));

        // The second king's capture from 66 to 48 ran along the diagonal that 44-35 follows, and
        // the first king takes that heading over.
        Assert.Equal(["44-35", "48-57", "44-33"], Repeat("W44 W48", 3));
    }

    /// <summary>
    /// Fifty draws yield moves of the first two kings only; the king on 46 does not appear among
    /// them.
    /// </summary>
    [Fact]
    public void The_last_of_three_kings_is_never_drawn() => Assert.Equal(["42-51", "44-53"], Repeat("W42 W44 W46", 50).Distinct().Order());

    /// <summary>
    /// The longest capture wins: from 44 the king could take one piece by going to 26 but takes two
    /// by way of 62 and 84. The man that reaches 13 is crowned there and has to stop, although a
    /// king could jump b22 to 31.
    /// </summary>
    [Theory]
    [InlineData("w88 b77 b55", 44, null)]
    [InlineData("w88 b77 b55 b35 b33", 44, "44x26")]
    [InlineData("b11 w22 w44 w66", 55, "55x77")]
    [InlineData("w57 b46 b24 b22", 13, null)]
    [InlineData("W88 b77 b55 b35 b53 b73", 44, "44x62x84")]
    [InlineData("W88 b77 b55 b33 b53 b73", 44, "44x62x84")]
    [InlineData("W11 b22 b44 b64 b62 b46 b26", 55, "55x37x15")]
    public void A_two_jump_is_followed_by_the_longest_capture_unless_it_crowned(string pieces, int landing, string? next)
    {
        var position = Position.Parse(pieces);
        // Plays the two-jump by its final square, since the follow-up needs both that move and the
        // position it leaves.
        var played = position.CandidatesOf(position.pieces[0].square).MoveTo(landing)!;

        Assert.Equal(next, ComputerOpponent.ThirdMoveOfAIPawn(played, position.After(played))?.ToString());
    }

    private string? Choose(string pieces, bool isOnline = false)
    {
        var position = Position.Parse(pieces);
        return _computer.ChooseMove(position, position.pieces[0].color, isOnline)?.ToString();
    }

    private string[] Repeat(string pieces, int times) => [.. Enumerable.Range(0, times).Select(_ => Choose(pieces) ?? "")];
}
