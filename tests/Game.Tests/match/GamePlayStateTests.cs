/*
 * Checks the game snapshot that two devices exchange: it must survive JSON, be refused when it
 * describes an impossible game, and rank the same on both sides. Positions are written as short
 * texts in which b and w give the colour, a capital a crown and two digits the cell. StateOf turns
 * such a text into a running first game, and the tests vary it with "with" expressions or by
 * editing its JSON.
 */
using System.Text.Json.Nodes;
using static Checkers.Pawn.PawnColor;

namespace Checkers.Tests;

public sealed class GamePlayStateTests
{
    private static readonly GamePlayState Sample = StateOf("b13 B44 w24 w66");

    [Fact]
    public void A_snapshot_carries_the_pieces_in_order_with_their_crowns()
    {
        var read = GamePlayState.Read(JSONHelper.SerializeJSON(Sample))!;

        // B44 is the second black piece in the text, so BL2 is the one crowned.
        Assert.Equal(["BL2", ""], read.crownedPlayer1PawnList);
        Assert.Empty(read.crownedPlayer2PawnList);
        Assert.Equal(Position.Parse("b13 B44 w24 w66").pieces, read.ToPosition().pieces);
        Assert.Equal(Sample.Stamp(), read.Stamp());
    }

    /// <summary>
    /// Each case spoils one field of a snapshot that is otherwise accepted, so the refusal is due
    /// to that field. For example, [13,24] puts a black piece on the cell where w24 stands, and
    /// [13] gives two pieces one cell.
    /// </summary>
    [Theory]
    [InlineData("player1PawnArray", "null")]
    [InlineData("player1PawnArray", """["BL1",null]""")]
    [InlineData("player1PawnArray", """["BL1","BL1"]""")]
    [InlineData("player1PawnArray", """["BL1","WH1"]""")]
    [InlineData("player1CellArray", "[13]")]
    [InlineData("player1CellArray", "[13,45]")]
    [InlineData("player1CellArray", "[13,24]")]
    [InlineData("destroyedPlayer2PawnsList", "[]")]
    [InlineData("turnTime", "1e9")]
    [InlineData("turnTime", "\"soon\"")]
    [InlineData("currentGameState", "3")]
    [InlineData("winner", "7")]
    public void A_snapshot_of_an_impossible_game_is_refused(string key, string value)
    {
        var json = JsonNode.Parse(JSONHelper.SerializeJSON(Sample))!;
        json[key] = JsonNode.Parse(value);

        Assert.Null(GamePlayState.Read(json.ToJsonString()));
    }

    /// <summary>
    /// White on 22 can go on to 11 or 13. With black on both and no room to jump it is stuck, so
    /// black's win holds; with 13 free white can still move and the claim is refused.
    /// </summary>
    [Theory]
    [InlineData("b11 b13 w22", true)]
    [InlineData("b11 w22", false)]
    public void A_result_counts_only_if_the_board_bears_it_out(string pieces, bool isAccepted)
    {
        var claim = StateOf(pieces) with { currentGameState = PUNGameStates.GameOver, winner = bPawn };

        Assert.Equal(isAccepted, GamePlayState.Read(JSONHelper.SerializeJSON(claim)) is not null);
    }

    [Fact]
    public void Both_devices_rank_any_two_states_alike_and_a_paid_result_outranks_its_game()
    {
        // The keys weigh in this order: game number, a settled winner, moves, legs played, then
        // the board. In the third state b13 has jumped to 35 and taken w24, which ranks above the
        // plain step to 22 with equal counts.
        GamePlayState[] earliestFirst =
        [
            Sample with { moves = 4 },
            StateOf("b22 B44 w24 w66") with { moves = 4, legsPlayed = 1 },
            StateOf("b35 B44 w66") with { moves = 4, legsPlayed = 1 },
            Sample with { moves = 5 },
            Sample with { moves = 2, winner = wPawn },
            Sample with { gameNumber = 2 },
        ];

        foreach (var (i, one) in earliestFirst.Index())
        {
            // Comparing each pair both ways, and each state with itself, proves that swapping the
            // sides flips the sign, so two devices cannot each prefer their own state.
            foreach (var (j, other) in earliestFirst.Index())
                Assert.Equal(Math.Sign(i - j), Math.Sign(one.CompareProgress(other)));
        }
    }

    /// <summary>
    /// HindsightTests builds its states here too. The number and the running state are set by hand
    /// because a position holds just the board.
    /// </summary>
    public static GamePlayState StateOf(string pieces) =>
        GamePlayState.Of(Position.Parse(pieces)) with { gameNumber = 1, currentGameState = PUNGameStates.GameStarted };
}
