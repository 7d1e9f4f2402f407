using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Checkers.Tests;

public sealed class AbuseLogTests : RealtimeTests
{
    [Fact]
    public async Task Refused_tickets_guessers_and_floods_are_warned_of_once_a_minute_with_the_player_and_address_but_no_secret()
    {
        var log = new LogCapture();
        await using var server = await TestServer.StartAsync(ServerClock, builder =>
        {
            builder.Logging.AddProvider(log);
            builder.Configuration.AddInMemoryCollection([new("Realtime:RequestBurst", "30"), new("Realtime:RequestsPerSecond", "1")]);
        });
        var ada = server.LogIn("Ada");
        var ticket = ada.Link.Ticket!;
        ada.Do((ok, fail) => ada.Backend.LogOut(ok, fail));
        ada.Link.Ticket = ticket;
        for (var n = 0; n < 3; n++)
            Assert.Equal(401, ada.Fail(fail => ada.Backend.SetAvatarUrl("3", null, fail)).Code);

        var eve = TestPlayer.Connect(server.LogIn("Eve"));
        foreach (var code in Enumerable.Range(0, 8).Select(n => $"{n}002"))
        {
            eve.Relay.JoinRoom(code);
            eve.Hears("refused 32758");
        }

        // A minute later, the same player has something else to answer for, and the same address another refusal.
        ServerClock.Advance(TimeSpan.FromMinutes(1));
        for (var n = 0; n < 40; n++)
            eve.Relay.MeasurePing(_ => { });
        eve.EventuallyHears("disconnected ByServer");
        Assert.Equal(401, ada.Fail(fail => ada.Backend.SetAvatarUrl("3", null, fail)).Code);
        await server.StopAsync();

        var warnings = log.Lines.Where(line => line.StartsWith("Warning: ", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, warnings.Count(line => line.Contains("Refused a request to /api/account/avatar from 127.0.0.1")));
        Assert.Single(warnings, line => line.Contains($"Player {eve.Id} from 127.0.0.1 keeps naming rooms"));
        Assert.Single(warnings, line => line.Contains($"Hung up on player {eve.Id} from 127.0.0.1"));
        Assert.Equal(4, warnings.Count);
        Assert.All(log.Lines, line => Assert.False(line.Contains(ticket) || line.Contains("secret of"), line));
    }
}
