/*
 * Fills a server with private rooms and checks that hosts still get a code while one is free, and
 * a plain notice when none is. Crowd holds the rooms under the codes it is given until they are
 * closed, and Codes writes out a run of them. The tests then act as further hosts, either by
 * protocol requests or by pressing buttons on real devices.
 */
using Checkers.Protocol;

namespace Checkers.Tests;

public sealed class PrivateRoomTests
{
    /// <summary>
    /// Four digits, 0000 to 9999.
    /// </summary>
    private const int AllCodes = 10_000;

    private static readonly PlayerCard Card = new("Host", []);

    [Fact]
    public async Task With_nine_in_ten_codes_in_use_twenty_hosts_from_one_address_each_get_a_room_at_the_first_request()
    {
        using var server = new StandAloneServer();
        var address = new Uri(server.Address);
        // Takes 0000 to 8999, so a host can be given a code from 9000 upwards only.
        await using var crowd = await Crowd.HoldAsync(address, Codes(0, 9000));

        List<string> codes = [];
        for (var n = 0; n < 20; n++)
        {
            // Each host has a secret of its own, which makes twenty players at one address.
            var host = await Crowd.Holder.ConnectAsync(address, $"secret of host {n}", "1");
            Assert.Equal(ResultCode.Ok, await host.AskAsync(new CreatePrivateRoom(Card, new())));
            codes.Add(Assert.IsType<RoomEntered>(Assert.Single(host.Notices)).Name);
        }

        Assert.All(codes, code => Assert.Contains(code, Codes(9000, 1000)));
        Assert.Distinct(codes);
    }

    [Fact]
    public async Task With_every_code_in_use_hosts_are_told_so_with_nothing_held_against_them_and_get_a_room_once_one_closes()
    {
        using var server = new StandAloneServer();
        await using var crowd = await Crowd.HoldAsync(new Uri(server.Address), Codes(0, AllCodes));
        using var table = new Table(server.Address);
        var (ada, bob) = (table.Ada, table.Bob);

        // More refusals than one player, or one address, may have of failed joins.
        table.Press(ada, "PlayOnlinePrivate");
        table.Press(bob, "PlayOnlinePrivate");
        // Eleven rounds with two hosts make 11 refusals per player and 22 in all.
        for (var n = 0; n < 11; n++)
        {
            foreach (var host in new[] { ada, bob })
            {
                table.Press(host, "OnCreatePrivateRooom");
                table.Acknowledge(host, "All private rooms are in use. Please try again in a minute.");
            }
        }

        // With a single code free again, the one Ada gets is known beforehand.
        await crowd.CloseAsync("0042");
        table.Press(ada, "OnCreatePrivateRooom");
        Assert.Equal("0042", table.CodeShownBy(ada));
        table.JoinRoom(bob, "0042");
        table.WaitForNewGame(ada, bob);
    }

    /// <summary>
    /// D4 pads with zeros, so 42 becomes "0042".
    /// </summary>
    private static IEnumerable<string> Codes(int first, int count) => Enumerable.Range(first, count).Select(code => $"{code:D4}");
}
