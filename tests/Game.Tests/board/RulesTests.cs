/*
 * Checks the finding of moves, the continuations after a two-jump and the parsing of positions, by
 * tables of worked positions and by random positions held against NaiveRules. In the notation
 * 13-24 is a step, 13x35 a capture and 13x35x57 a two-jump. FirstPiece and Offer turn the text of
 * a table row into the candidates or the continuation under test.
 */
using CsCheck;

namespace Checkers.Tests;

/// <summary>In every table the piece that moves is the first of the position.</summary>
public sealed class RulesTests
{
    /// <summary>
    /// Shuffled squares keep the pieces apart. The letters also allow positions that Parse refuses,
    /// such as men on their last row or more than twelve on a side.
    /// </summary>
    private static readonly Gen<Position> Positions = Gen.Select(
        Gen.Shuffle(Squares.playable.ToArray()),
        Gen.Char["bBwW"].Array[1, 24],
        (squares, letters) => new Position(letters.Select((letter, i) => new Piece(
            $"P{i}", letter is 'b' or 'B' ? Pawn.PawnColor.bPawn : Pawn.PawnColor.wPawn, squares[i], char.IsUpper(letter)))));

    /// <summary>
    /// Min, a change of 9 in the square number, comes before Max, a change of 11: 53 before 55 from
    /// 44, and 57 before 55 from w66. Forward comes before backward, and for kings of both colours
    /// that means rising rows. The same order picks the second jump, so b24 goes on from 46 to 64
    /// though 68 is open too.
    /// </summary>
    [Theory]
    [InlineData("b31", "31-42")]
    [InlineData("w68", "68-57")]
    [InlineData("b13 w22", "13x31 13-24")]
    [InlineData("b44 w33 w35", "44-53 44-55")]
    [InlineData("b73 w82 w84", "")]
    [InlineData("b33 w42 w62 b44", "33x51x73")]
    [InlineData("b33 w42 w62 b44 w73", "33x51")]
    [InlineData("b24 w35 w55 w57", "24-33 24x46x64")]
    [InlineData("w66 b55 b35 b33", "66-57 66x44x26")]
    [InlineData("b13 w24 w26", "13-22 13x35")]
    [InlineData("B13 w24 w26", "13-22 13x35x17")]
    [InlineData("B13 w24 w26 w46", "13-22 13x35x57")]
    [InlineData("B51 w62 w64", "51x73x55 51-42")]
    [InlineData("W51 b62 b64", "51x73x55 51-42")]
    [InlineData("B55 w46 w28 w26 b64 b66 b44", "55x37x15")]
    public void A_piece_has_one_move_for_each_diagonal_with_the_first_second_jump(string pieces, string moves) =>
        Assert.Equal(moves, string.Join(' ', FirstPiece(pieces).frontFirst));

    /// <summary>
    /// Where two routes reach the tapped square, the first in order is played: 53 gives 13x31x53,
    /// while a tap on 35 singles out the other route. A tap on the halfway square plays the second
    /// jump as well.
    /// </summary>
    [Theory]
    [InlineData("b13 w24 w46", 57, "13x35x57")]
    [InlineData("b13 w24 w46", 35, "13x35x57")]
    [InlineData("b13 w24 w46", 22, "13-22")]
    [InlineData("b13 w24 w46", 44, null)]
    [InlineData("b13 w22 w24 w42 w44", 53, "13x31x53")]
    [InlineData("b13 w22 w24 w42 w44", 35, "13x35x53")]
    [InlineData("B75 w66 w64 w46 w44", 35, "75x57x35")]
    [InlineData("B33 w44 w46 w24 w26", 37, "33x55x37")]
    public void A_tap_plays_the_whole_of_the_first_route_through_the_square(string pieces, int tap, string? move) =>
        Assert.Equal(move, FirstPiece(pieces).MoveTo(tap)?.ToString());

    /// <summary>
    /// Forward come 66, its second landing 88, and then 53. Backward come 33, which is 11 away, and
    /// 35, which is 9 away.
    /// </summary>
    [Fact]
    public void Steps_captures_and_second_landings_are_lit_together_Max_before_Min() =>
        Assert.Equal([66, 88, 53, 33, 35], FirstPiece("B44 w55 w77").destinations);

    /// <summary>
    /// From 55 a man cannot take 46 behind it but can take 64 ahead. A man crowned on 86 stops
    /// there, while a piece that was a king before goes on over 77 to 68.
    /// </summary>
    [Theory]
    [InlineData("b11 w22 w44", 55, null)]
    [InlineData("b11 w22 w44 w46", 55, null)]
    [InlineData("b11 w22 w44 w64", 55, "73")]
    [InlineData("b42 w53 w75 w77", 86, null)]
    [InlineData("B42 w53 w75 w77", 86, "68")]
    [InlineData("B11 w22 w44 w66 w46 w26", 55, "37 15 77")]
    public void A_two_jump_continues_with_any_further_capture_unless_it_crowns(string pieces, int tap, string? lit) =>
        Assert.Equal(lit, Offer(pieces, tap) is { } offer ? string.Join(' ', offer.distintHighlightCells) : null);

    [Fact]
    public void A_single_capture_ends_a_chain()
    {
        var position = Position.Parse("b11 w22 w44");
        // From 33 the man could still take 44, yet nothing is offered, because the move was not a
        // two-jump.
        var single = position.CandidatesOf(11).MoveTo(33)! with { second = null };

        Assert.Null(Continuation.After(single, position.After(single)));
    }

    [Fact]
    public void A_man_that_is_offered_a_continuation_can_neither_step_nor_decline()
    {
        var offer = Offer("b11 w22 w44 w64", 55)!;

        Assert.Equal("55x73", offer.MoveTo(73)?.ToString());
        Assert.Null(offer.MoveTo(66));
        Assert.False(offer.canBeDeclined);
    }

    [Fact]
    public void A_king_plays_the_whole_of_a_continuation_or_declines_it()
    {
        // From 55 the king can take 46 and 26 to end on 15. The square 64 is empty, but a step is
        // no part of a continuation.
        var offer = Offer("B11 w22 w44 w46 w26", 55)!;

        Assert.Equal("55x37x15", offer.MoveTo(37)?.ToString());
        Assert.Null(offer.MoveTo(64));
        Assert.True(offer.canBeDeclined);
    }

    /// <summary>
    /// 48 to 59 and 37 to 59 differ by 11 and 22 as real legs do, but they end off the board.
    /// </summary>
    [Theory]
    [InlineData("b31", 31, 42, "31-42")]
    [InlineData("B31", 31, 22, "31-22")]
    [InlineData("b31", 31, 22, null)]
    [InlineData("b13 w24", 13, 35, "13x35")]
    [InlineData("W13 b24", 13, 35, "13x35")]
    [InlineData("w22 b33", 22, 44, null)]
    [InlineData("b13 b24", 13, 35, null)]
    [InlineData("b13", 13, 35, null)]
    [InlineData("b13 w24 w35", 13, 35, null)]
    [InlineData("b13 w24", 13, 24, null)]
    [InlineData("b13", 13, 57, null)]
    [InlineData("b48", 48, 59, null)]
    [InlineData("b37 w48", 37, 59, null)]
    [InlineData("b31", 33, 44, null)]
    public void A_leg_from_one_square_to_another_is_a_step_or_a_jump_over_an_enemy(string pieces, int from, int to, string? leg) =>
        Assert.Equal(leg, Position.Parse(pieces).LegBetween(from, to) is { } found ? $"{found.from}{(found.isJump ? 'x' : '-')}{found.to}" : null);

    [Fact]
    public void Every_piece_of_any_position_has_the_moves_that_the_naive_rules_find() => Positions.Sample(position =>
    {
        foreach (var piece in position.pieces)
        {
            var moves = position.CandidatesOf(piece.square).frontFirst.ToList();
            Assert.Equal(NaiveRules.Targets(position, piece).Order(), moves.Select(move => move.first.to).Order());
            foreach (var move in moves)
            {
                NaiveRules.Play(position, move);
                // The piece is moved without being crowned, because a man that reaches the last
                // row may not jump on: its forward squares are off the board, so no jump is found.
                var canJumpOn = NaiveRules.Jumps(position.After(move.first), piece with { square = move.first.to }).Any();
                Assert.Equal(move.isCapture && canJumpOn, move.isTwoJump);
            }
        }

        foreach (var side in Enum.GetValues<Pawn.PawnColor>())
            Assert.Equal(NaiveRules.CanMove(position, side), position.HasValidMoves(side));
    }, iter: 3000, threads: 1);

    [Fact]
    public void Each_side_is_numbered_in_the_order_written() =>
        Assert.Equal(["WH1", "BL1", "WH2", "BL2"], Position.Parse("w24 B44 W57 b13").pieces.Select(piece => piece.name));

    /// <summary>
    /// Refused in turn: an unplayable square, one off the board, an unknown letter, a missing
    /// square, two pieces on one square, a man of either side on its last row, and thirteen pieces
    /// on a side.
    /// </summary>
    [Theory]
    [InlineData("b12")]
    [InlineData("b99")]
    [InlineData("x11")]
    [InlineData("b")]
    [InlineData("b11 w11")]
    [InlineData("b86")]
    [InlineData("B86 w13")]
    [InlineData("b11 b13 b15 b17 b22 b24 b26 b28 b31 b33 b35 b37 b42")]
    public void An_impossible_position_is_refused(string pieces) => Assert.Throws<FormatException>(() => Position.Parse(pieces));

    private static Candidates FirstPiece(string pieces)
    {
        var position = Position.Parse(pieces);
        return position.CandidatesOf(position.pieces[0].square);
    }

    private static Continuation? Offer(string pieces, int tap)
    {
        // The tap has to name a square that the first piece can reach, or there is no move to
        // play.
        var move = FirstPiece(pieces).MoveTo(tap)!;
        return Continuation.After(move, Position.Parse(pieces).After(move));
    }
}
