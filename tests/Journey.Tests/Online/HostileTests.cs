/*
 * Sets a Stranger, a client that the tests steer by single protocol requests, beside ordinary
 * devices on a server of its own, and checks that the server's limits stop the stranger while the
 * others still get into their match. A Stranger connects, asks, and has the result code and the
 * notices it received compared with what is expected. The tests that seat a Table end with Bob
 * joining Ada's room, because a limit that also shut out honest players would be no use.
 */
using Checkers.Protocol;

namespace Checkers.Tests;

public sealed class HostileTests
{
    [Fact]
    public void A_stranger_who_keeps_guessing_codes_finds_no_room_while_a_friend_who_mistypes_gets_in()
    {
        using var server = new StandAloneServer();
        using var table = new Table(server.Address);
        var (ada, bob) = (table.Ada, table.Bob);
        var code = table.CreateRoom(ada);
        using var mallory = new Stranger(server.Address, "Mallory");
        var guesser = mallory.Connect();

        // Codes that the game could have made, Ada's among them.
        var guesses = Enumerable.Range(0, 600).Select(n => $"{n:000}2").Where(other => other != code).Take(40).Append(code);
        // Ada's real code comes last, after 40 wrong ones, and gets the same answer as they did,
        // so the reply does not reveal that the guess was right.
        Assert.All(guesses, guess => Assert.Equal(ResultCode.RoomNotFound, guesser.Ask(new JoinRoom(guess, mallory.Card))));
        Assert.Contains("127.0.0.1", server.WaitForLog($"Player {mallory.PlayerId} "));

        // The second typo is Ada's code with its third digit raised by one, 9 becoming 0. For a
        // code of 4712 it is 4722, so it differs from the real one whatever that digit is.
        foreach (var typo in new[] { "9992", $"{code[..2]}{(code[2] - '0' + 1) % 10}2" })
        {
            table.JoinRoom(bob, typo);
            table.Acknowledge(bob, "No game has that room code");
        }

        table.JoinRoom(bob, code);
        table.WaitForNewGame(ada, bob);
    }

    /// <summary>
    /// With no proxy named the claimed addresses count for nothing and the last join is refused
    /// even with the right code. With the local range named they are believed, and the same join
    /// succeeds.
    /// </summary>
    [Theory]
    [InlineData("", ResultCode.RoomNotFound)]
    [InlineData("127.0.0.0/8", ResultCode.Ok)]
    public void Addresses_that_strangers_claim_are_believed_only_from_a_proxy_that_the_operator_names(string proxy, ResultCode lastJoin)
    {
        using var server = new StandAloneServer(proxy.Length > 0 ? ["--Backend:TrustedProxies:0", proxy] : []);
        using var ada = new Stranger(server.Address, "Ada");
        Assert.Equal(ResultCode.Ok, ada.Connect().Ask(new CreateRoom("1232", ada.Card, new())));

        // Each account guesses as often as it may, from an address of its own if the server believes it.
        foreach (var n in Enumerable.Range(1, 10))
        {
            using var mallory = new Stranger(server.Address, $"Mallory {n}", forwardedFor: $"192.0.2.{n}");
            var guesser = mallory.Connect();
            // The guesses run from 0001 to 4010, and 1232 is not among them. Ten accounts with
            // five guesses make 50 failed joins, which fall on one address unless the claimed ones
            // are believed.
            foreach (var guess in Enumerable.Range(0, 5))
                Assert.Equal(ResultCode.RoomNotFound, guesser.Ask(new JoinRoom($"{guess}{n:000}", mallory.Card)));
        }

        using var trudy = new Stranger(server.Address, "Trudy", forwardedFor: "192.0.2.11");
        // Trudy has made no guess herself, so a refusal here can only come from what was counted
        // against the address she shares with the others.
        Assert.Equal(lastJoin, trudy.Connect().Ask(new JoinRoom("1232", trudy.Card)));
    }

    [Fact]
    public void One_account_that_opens_many_connections_and_rooms_keeps_one_of_each_and_troubles_no_match()
    {
        const int connections = 100;
        using var server = new StandAloneServer();
        using var table = new Table(server.Address);
        var (ada, bob) = (table.Ada, table.Bob);
        var code = table.CreateRoom(ada);
        using var mallory = new Stranger(server.Address, "Mallory");

        // ToList opens the connections here, once and in order. Left lazy, the query would connect
        // again each time the assertions below went through it.
        var opened = Enumerable.Range(0, connections).Select(n =>
        {
            var connection = mallory.Connect();
            Assert.Equal(ResultCode.Ok, connection.Ask(new CreateRoom($"pile {n}", mallory.Card, new())));
            return connection;
        }).ToList();

        // Each connection was told why it ended as soon as the next one came, and took its room away with it.
        Assert.All(opened[..^1], connection => Assert.True(connection.WaitUntilClosed()));
        Assert.All(opened[..^1], connection => Assert.Contains(connection.Notices, notice => notice is SeatTaken));
        using var trudy = new Stranger(server.Address, "Trudy");
        var lobby = trudy.Connect();
        Assert.Equal(ResultCode.Ok, lobby.Ask(new ListRooms()));
        var listed = Assert.IsType<RoomsListed>(Assert.Single(lobby.Notices));
        // The one room left is "pile 99", that of the last connection. Ada's private room is open
        // too but is not listed.
        Assert.Equal([$"pile {connections - 1}"], listed.Rooms.Select(room => room.Name));

        table.JoinRoom(bob, code);
        table.WaitForNewGame(ada, bob);
    }
}
