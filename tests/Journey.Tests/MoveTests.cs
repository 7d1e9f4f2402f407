namespace Checkers.Tests;

/// <summary>How taps become moves on the real board; every case starts from a position of its own in one shared match.</summary>
public sealed class MoveTests(MoveTests.Match match) : IClassFixture<MoveTests.Match>
{
    /// <param name="script">Squares to tap, and seconds to wait written with a point.</param>
    /// <param name="lit">The squares that are marked at the end.</param>
    [Theory]
    // A selection outlives a stray tap, and the computer's pieces cannot be selected.
    [InlineData("b b33 w88", "33 57 88 44", "w b44 w88", "")]
    // Taps between the legs of a two-jump do nothing.
    [InlineData("b b13 b31 w24 w46 w88", "13 35 0.5 31 42 35 44", "b b31 b35 w46 w88", "")]
    [InlineData("b b13 b31 w24 w46 w88", "13 35 0.5 31 42 0.8", "w b31 b57 w88", "")]
    // A man's continuation stays on offer and never gains a step; a single capture ends the chain.
    [InlineData("b b11 w22 w44 w66 w82", "11 55 1.3 64 13", "b b55 w66 w82", "77")]
    [InlineData("b b11 w22 w44 w66 w82", "11 55 1.3 64 77", "w b77 w82", "")]
    // A king may decline.
    [InlineData("b B11 w22 w44 w66 w82", "11 55 1.3 64", "w B55 w66 w82", "")]
    // A man crowned by a two-jump stops there, although the new king could capture on.
    [InlineData("b b42 w53 w75 w77", "42 86 2.0", "w w77 B86", "")]
    [InlineData("w b22 b24 b46 w57", "4.5", "b W13 b22", "")]
    // The computer plays a chain to its end.
    [InlineData("w b17 b33 b55 b77 w88", "3.8", "b b17 w22", "")]
    public void Taps_play_out_as_the_rules_say(string start, string script, string end, string lit)
    {
        match.Ada.Send($"position {start}");
        foreach (var step in script.Split(' '))
            match.Ada.Send(step.Contains('.') ? $"wait {step}" : $"tap {step}");

        Assert.Equal((end, lit), (match.Ada.Sees.Position(), string.Join(' ', match.Ada.Sees.Board!.Lit)));
    }

    [Theory]
    [InlineData("b b13 w24 w46 w88", 13, 57)] // a second leg
    [InlineData("b b33 w88", 33, 44)] // the computer's answer
    [InlineData("b b33 w44", 33, 55)] // a result by capture
    [InlineData("b b11 b13 b77 w22", 77, 88)] // a result by blocking
    public void Nothing_pending_acts_on_the_next_board(string start, int from, int to)
    {
        const string next = "b b13 b35 w46 w88";
        match.Ada.Send($"position {start}");
        match.Ada.TapSquares(from, to);
        match.Ada.Wait(0.8);
        match.Ada.Send($"position {next}");

        var sees = match.Ada.Wait(6);
        Assert.Equal((next, "GameplayScreen", 900), (sees.Position(), sees.Screen, sees.Coins));
    }

    [Theory]
    [InlineData("b b86 w13", "'b86'")]
    [InlineData("w B86 w13 w24", "'w13'")]
    public void A_man_on_its_own_crowning_row_is_refused_with_the_reason(string position, string culprit)
    {
        var before = match.Ada.Send("position b b33 w88").Position();

        var refusal = match.Ada.Try($"position {position}");
        Assert.Equal($"{culprit} is a man on its own crowning row, where it would already be a king.", refusal.Error);
        Assert.Equal(before, refusal.Position());
    }

    public sealed class Match : IDisposable
    {
        public Match()
        {
            Ada.SignUp("Ada");
            Ada.StartOfflineMatch();
        }

        public Device Ada { get; } = new("--flavour", "offline");

        public void Dispose() => Ada.Dispose();
    }
}
