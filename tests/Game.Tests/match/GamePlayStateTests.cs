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

        Assert.Equal(["BL2", ""], read.crownedPlayer1PawnList);
        Assert.Empty(read.crownedPlayer2PawnList);
        Assert.Equal(Position.Parse("b13 B44 w24 w66").pieces, read.ToPosition().pieces);
        Assert.Equal(Sample.Stamp(), read.Stamp());
    }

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
            foreach (var (j, other) in earliestFirst.Index())
                Assert.Equal(Math.Sign(i - j), Math.Sign(one.CompareProgress(other)));
        }
    }

    [Theory]
    [InlineData("b13 B44 w24 W55", 1, 5, 0, true)]
    [InlineData("b13 B44 W15 W66", 1, 4, 1, true)]
    [InlineData("b13 w24 W33", 1, 5, 0, false)]
    [InlineData("b13 w24 W33", 1, 5, 0, true, "b13 B44 w24 W55")]
    [InlineData("b22 b24 w35", 1, 4, 1, true, "b22 b24 b46 w57")]
    [InlineData("b22 W13", 1, 5, 0, true, "b22 b24 b46 w57")]
    [InlineData("W31", 1, 5, 0, false, "b22 b24 b46 w57")]
    [InlineData("b22 b24 W13", 1, 5, 0, false, "b22 b24 b46 w57")]
    [InlineData("b11 B44 w24 W13", 1, 5, 0, false, "b11 B44 w24 W35")]
    [InlineData("b13 w24 W55", 1, 5, 0, false)]
    [InlineData("b13 B44 w24 W66", 1, 5, 0, true)]
    [InlineData("b22 B44 w24 W55", 1, 5, 0, false)]
    [InlineData("b13 B44 W15 W55", 1, 5, 0, false)]
    [InlineData("b13 B44 W66", 1, 5, 0, false)]
    [InlineData("b13 B44 w24 w55", 1, 5, 0, false)]
    [InlineData("b13 B44 w24 W55", 1, 6, 0, false)]
    [InlineData("b13 B44 w24 W55", 1, 4, 0, false)]
    [InlineData("b13 B44 w24 W55", 2, 5, 0, false)]
    public void A_state_carries_on_from_a_board_only_as_one_turn_of_the_mover_would(
        string pieces, int gameNumber, int moves, int legsPlayed, bool carriesOn, string before = "b13 B44 w24 W66")
    {
        var earlier = StateOf(before) with { moves = 4 };
        var later = StateOf(pieces) with { gameNumber = gameNumber, moves = moves, legsPlayed = legsPlayed };

        Assert.Equal(carriesOn, later.CarriesOn(earlier, wPawn));
    }

    [Theory]
    [InlineData("b13 B44 w24 W55", 5, true)]
    [InlineData("b13 B44 w24 W57", 5, true)]
    [InlineData("b13 w24 W33", 5, false)]
    [InlineData("b13 B44 W15 W66", 5, false)]
    [InlineData("b22 B44 w24 W55", 5, false)]
    [InlineData("b13 B44 w35 W55", 5, false)]
    [InlineData("b13 B44 w24 W55", 6, false)]
    public void A_state_plays_the_disputed_turn_otherwise_only_by_another_move_of_the_mover(string pieces, int moves, bool isOtherwise)
    {
        var start = StateOf("b13 B44 w24 W66") with { moves = 4 };
        var mine = StateOf("b13 B44 W15 W66") with { moves = 5 };

        Assert.Equal(isOtherwise, (StateOf(pieces) with { moves = moves }).PlaysTurnOtherwise(mine, start, wPawn));
    }

    [Theory]
    [InlineData("b22 b33 w46 w57", 5, 0, false, true)]
    [InlineData("b22 b33 w37 w57", 6, 0, true, true)]
    [InlineData("b22 w24 w57", 5, 1, false, true)]
    [InlineData("b22 w24 w57", 6, 0, true, true)]
    [InlineData("b22 b24 w37 w57", 6, 0, true, false)]
    [InlineData("b22 b33 w37 w48", 6, 0, true, false)]
    [InlineData("b22 b33 w57", 5, 0, false, false)]
    [InlineData("b22 b33 w46 w57", 5, 0, true, false)]
    [InlineData("b22 b33 w37 w57", 6, 1, true, false)]
    [InlineData("b22 b33 w37 w57", 7, 0, false, false)]
    [InlineData("b22 b33 w46 w57", 4, 0, true, false)]
    public void A_state_plays_a_timed_out_turn_only_as_one_move_of_the_late_side_and_at_most_one_of_the_other(
        string pieces, int moves, int legsPlayed, bool isPlayer1Turn, bool isPlayed)
    {
        var earlier = StateOf("b22 b24 w46 w57") with { moves = 4, isPlayer1Turn = true };
        var later = StateOf(pieces) with { moves = moves, legsPlayed = legsPlayed, isPlayer1Turn = isPlayer1Turn };

        Assert.Equal(isPlayed, later.PlaysTimedOutTurn(earlier, bPawn));
        Assert.False(later.PlaysTimedOutTurn(earlier, wPawn));
        Assert.False(later.PlaysTimedOutTurn(earlier with { gameNumber = 2 }, bPawn));
    }

    private static GamePlayState StateOf(string pieces) =>
        GamePlayState.Of(Position.Parse(pieces)) with { gameNumber = 1, currentGameState = PUNGameStates.GameStarted };
}
