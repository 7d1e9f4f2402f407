/*
 * Checks how Apply, PassTo and Offering each derive a new BoardState, made of a position, a turn
 * and an offered capture. Squares are written as row then column, each from 1 to 8. The letters b
 * and w are black and white men, and capitals are kings.
 */
namespace Checkers.Tests;

public sealed class BoardStateTests
{
    [Theory]
    [InlineData("b31 w68", 31, 42, "b42 w68")]
    [InlineData("w68 b31", 68, 57, "w57 b31")]
    [InlineData("b13 w24 w26 b15", 13, 35, "b35 w26 b15")]
    [InlineData("w46 b35 b37", 46, 24, "w24 b37")]
    [InlineData("b71 w62 w86", 71, 82, "B82 w62 w86")]
    [InlineData("w35 b24 b22", 35, 13, "W13 b22")]
    [InlineData("B82 w73", 82, 64, "B64")]
    public void A_leg_moves_its_piece_removes_only_the_piece_jumped_and_crowns_on_the_last_row(
        string pieces, int from, int to, string after)
    {
        var before = Position.Parse(pieces);

        var next = new BoardState(before, Pawn.PawnColor.bPawn).Apply(before.LegBetween(from, to)!.Value);

        Assert.Equal(after, next.position.ToString());
        // Survivors keep their names and their order: in the third row WH1 is taken, and BL1, WH2
        // and BL2 remain.
        Assert.Equal(before.pieces.Select(piece => piece.name).Where(name => next.position.pieces.Any(piece => piece.name == name)),
            next.position.pieces.Select(piece => piece.name));
        // Apply neither checks nor passes the turn, as white pieces move here too while the turn
        // is black's.
        Assert.Equal(Pawn.PawnColor.bPawn, next.turn);
        Assert.Equal(before.ToString(), pieces);
    }

    [Fact]
    public void A_leg_from_an_empty_square_is_refused() =>
        Assert.Throws<ArgumentException>(() => new BoardState(Position.Parse("b31")).Apply(new Leg(33, Direction.FrontMin, isJump: false)));

    [Fact]
    public void A_two_jump_leaves_a_capture_on_offer_until_the_next_leg_or_turn()
    {
        var start = new BoardState(Position.Parse("b11 w22 w44 w64 w88"), Pawn.PawnColor.bPawn);
        // The man on 11 jumps 22 and 44 to land on 55, from where it can still take 64 by landing
        // on 73.
        var move = start.position.CandidatesOf(11).MoveTo(55)!;

        var jumped = start.Apply(move.first).Apply(move.second!.Value);
        var offered = jumped.Offering(Continuation.After(move, jumped.position));

        Assert.Equal("b55 w64 w88", jumped.position.ToString());
        Assert.Equal([73], offered.offer!.distintHighlightCells);
        Assert.Equal("55x73", offered.offer.MoveTo(73)?.ToString());
        // A further leg, a new turn and an offer of null each clear the offer.
        Assert.Null(offered.Apply(offered.offer.MoveTo(73)!.first).offer);
        Assert.Null(offered.PassTo(Pawn.PawnColor.wPawn).offer);
        Assert.Null(offered.Offering(null).offer);
    }

    [Fact]
    public void The_turn_passes_only_when_it_is_handed_over_and_the_position_stays()
    {
        var start = new BoardState(Position.initial);
        // FrontMax leads from 31 to 42, one row and one column up, and the piece that makes this
        // leg is BL9.
        var played = start.PassTo(Pawn.PawnColor.bPawn).Apply(new Leg(31, Direction.FrontMax, isJump: false));

        Assert.Null(start.turn);
        Assert.Equal(Pawn.PawnColor.bPawn, played.turn);
        var passed = played.PassTo(Pawn.PawnColor.wPawn);
        Assert.Equal(Pawn.PawnColor.wPawn, passed.turn);
        Assert.Same(played.position, passed.position);
        Assert.Equal(Position.initial.pieces.Count, passed.position.pieces.Count);
        Assert.Null(Position.initial[42]);
        Assert.Equal("BL9", passed.position[42]?.name);
    }
}
