/*
 * Checks whether one point of a game can follow from an earlier one by legal play.
 * LegalPlay.Between takes both points and a limit on the turns of one side, and gives null where
 * no line of play fits; ToWin does the same for a game that ends with a winner. A GamePoint holds
 * the position, the side to move, the count of turns and the legs played of an unfinished turn.
 */
using static Checkers.Pawn.PawnColor;

namespace Checkers.Tests;

public sealed class LegalPlayTests
{
    /// <summary>
    /// W66 can step to 55, and from 55 it can take B44 by landing on 33, but doing both in one turn
    /// is refused.
    /// </summary>
    private const string Kings = "b13 B44 w24 W66";
    /// <summary>
    /// The man on 57 takes 46 and 24 to land on 13, where it is crowned and its turn ends, so
    /// taking 22 as well to reach 31 is refused.
    /// </summary>
    private const string Jumps = "b22 b24 b46 w57";
    /// <summary>
    /// Black plays 24-33 and white 46-37. The refused rows exceed black's limit, leave out black's
    /// move, name the wrong side to move or claim a leg that was not played.
    /// </summary>
    private const string Men = "b22 b24 w46 w57";

    [Theory]
    // The other side, whose turns are not limited, plays any legal turn, or part of one.
    [InlineData(Kings, 'w', "b13 B44 w24 W55", 'b', 1, 0, 0, true)]
    [InlineData(Kings, 'w', "b13 B44 W15 W66", 'w', 0, 1, 0, true)]
    [InlineData("b13 B44 w24 W55", 'w', "b13 w24 W33", 'b', 1, 0, 0, true)]
    [InlineData(Kings, 'w', "b13 w24 W33", 'b', 1, 0, 0, false)]
    [InlineData(Jumps, 'w', "b22 b24 w35", 'w', 0, 1, 0, true)]
    [InlineData(Jumps, 'w', "b22 W13", 'b', 1, 0, 0, true)]
    [InlineData(Jumps, 'w', "W31", 'b', 1, 0, 0, false)]
    [InlineData(Jumps, 'w', "b22 b24 b46 w66", 'b', 1, 0, 0, false)]
    // This side's turns count against the limit, and no side can pass.
    [InlineData(Men, 'b', "b22 b33 w46 w57", 'w', 1, 0, 0, false)]
    [InlineData(Men, 'b', "b22 b33 w46 w57", 'w', 1, 0, 1, true)]
    [InlineData(Men, 'b', "b22 b33 w37 w57", 'b', 2, 0, 1, true)]
    [InlineData(Men, 'b', "b22 b24 w37 w57", 'b', 2, 0, 1, false)]
    [InlineData(Men, 'b', "b22 b33 w37 w57", 'w', 2, 0, 1, false)]
    [InlineData(Men, 'b', "b22 b33 w37 w57", 'b', 2, 1, 1, false)]
    // The first jump of a two-jump that the other device's computer plays for this side.
    [InlineData("b13 w24 w46 w88", 'b', "b35 w- w46 w88", 'b', 0, 1, 1, true)]
    [InlineData("b13 w24 w46 w88", 'b', "b35 w- w46 w88", 'b', 0, 1, 0, false)]
    public void A_later_point_follows_only_by_legal_play_within_the_limit_of_one_sides_turns(
        string before, char turn, string after, char afterTurn, int turns, int legs, int blackTurns, bool follows)
    {
        var from = new GamePoint(Position.Parse(before), SideOf(turn), moves: 4);
        var to = new GamePoint(Later(after), SideOf(afterTurn), 4 + turns, legs);

        Assert.Equal(follows, LegalPlay.Between(from, to, limitedSide: bPawn, blackTurns) is not null);
    }

    [Fact]
    public void A_line_of_several_turns_is_found_and_says_where_a_jumping_piece_may_go_on()
    {
        // Reached by 31-42 and 33-44 for black and 62-53 and 64-55 for white: four turns, two of
        // them black's, after which black is to move again.
        var opening = Position.Parse("b11 b13 b15 b17 b22 b24 b26 b28 b42 b44 b35 b37 w53 w55 w66 w68 w71 w73 w75 w77 w82 w84 w86 w88");
        var four = new GamePoint(opening, bPawn, moves: 4);

        Assert.NotNull(LegalPlay.Between(GamePoint.start, four, bPawn, limitedTurns: 2));
        Assert.Null(LegalPlay.Between(GamePoint.start, four, bPawn, limitedTurns: 1));
        Assert.Null(LegalPlay.Between(GamePoint.start, four with { turn = wPawn }, bPawn, limitedTurns: 2));

        var from = new GamePoint(Position.Parse("b13 w24 w46 w88"), bPawn);
        var line = LegalPlay.Between(from, new GamePoint(Later("b35 w- w46 w88"), bPawn, legs: 1), bPawn, 1)!;
        Assert.Equal([new Leg(13, Direction.FrontMax, isJump: true)], line.legs);
        // The jumping piece stands on 35 and can go on over 46 to 57.
        Assert.Equal(35, line.end.onward);
    }

    [Fact]
    public void A_board_rewritten_beyond_what_a_few_turns_can_do_is_not_reached()
    {
        // Three turns from the start include one of white's, which cannot take eleven pieces and
        // crown twelve. The side to move is right, so the pieces alone decide.
        var rewritten = new GamePoint(Position.Parse("b11 W62 W64 W66 W68 W71 W73 W75 W77 W82 W84 W86 W88"), wPawn, moves: 3);

        Assert.Null(LegalPlay.Between(GamePoint.start, rewritten, bPawn, limitedTurns: 3));
    }

    [Theory]
    [InlineData('b', 0, true)]
    [InlineData('w', 0, false)]
    [InlineData('w', 3, false)]
    public void A_game_ends_with_a_winner_only_where_play_can_leave_the_loser_without_a_move(char winner, int whiteTurns, bool ends)
    {
        // Black wins at once by 13x35, so white needs no turn. For white no winning line is found,
        // even with three turns.
        var from = new GamePoint(Position.Parse("b13 w24"), bPawn, moves: 9);

        Assert.Equal(ends, LegalPlay.ToWin(from, SideOf(winner), limitedSide: wPawn, whiteTurns) is not null);
    }

    private static Pawn.PawnColor SideOf(char side) => side == 'b' ? bPawn : wPawn;

    /// <summary>A position in notation where <c>b-</c> or <c>w-</c> stands for a captured piece, so that the others keep their names.</summary>
    private static Position Later(string text)
    {
        // Each word uses up a number, a captured one too: in "b35 w- w46 w88" the last two are WH2
        // and WH3, as they were while WH1 stood on 24. The numbers rise as the query is read, so a
        // second reading would count on from there.
        var numbers = new Dictionary<char, int> { ['b'] = 0, ['w'] = 0 };
        return new Position(text.Split(' ').Select(word => (side: char.ToLower(word[0]), word)).Select(each =>
        {
            var number = ++numbers[each.side];
            return each.word[1] == '-'
                ? null
                : new Piece(Piece.NameOf(SideOf(each.side), number), SideOf(each.side), int.Parse(each.word[1..]), char.IsUpper(each.word[0]));
        }).OfType<Piece>());
    }
}
