using Checkers.Backend;
using Microsoft.Extensions.Time.Testing;

namespace Checkers.Tests;

public sealed class CodeSpaceTests
{
    [Fact]
    public void Each_free_code_is_handed_out_once_and_one_set_aside_for_a_room_that_never_came_is_free_again_a_minute_later()
    {
        var clock = new FakeTimeProvider();
        var codes = new CodeSpace(new(), clock);
        string[] free = ["0000", "0064", "4242", "9999"];
        foreach (var code in Enumerable.Range(0, CodeSpace.Size).Select(code => $"{code:D4}").Except(free))
            codes.Mark(code, isHeld: true);

        Assert.Equal(free, Reserve(codes, free.Length).Order(StringComparer.Ordinal));
        Assert.Null(codes.Reserve());

        // The room for 4242 comes, the others never do; then 0063 closes.
        codes.Mark("4242", isHeld: true);
        clock.Advance(CodeSpace.ReservationLifetime);
        codes.Mark("0063", isHeld: false);
        Assert.Equal(["0000", "0063", "0064", "9999"], Reserve(codes, 4).Order(StringComparer.Ordinal));
        Assert.Null(codes.Reserve());
    }

    private static string?[] Reserve(CodeSpace codes, int count) => [.. Enumerable.Range(0, count).Select(_ => codes.Reserve())];
}
