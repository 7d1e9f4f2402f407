/*
 * Tests how long a login's ticket lasts, what a log-out ends, and that neither the ticket nor the
 * custom id can be found in the database files or the logs. Each test starts its own server and
 * acts through client devices. The searches for secrets also look for something that must be
 * there, so that an empty file or log cannot pass.
 */
using System.Text;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Checkers.Tests;

public sealed class LoginTests
{
    [Fact]
    public async Task A_ticket_outlives_a_restart_but_not_its_thirty_days()
    {
        var time = new FakeTimeProvider();
        await using var server = await TestServer.StartAsync(time);
        var ada = server.LogIn();

        await server.RestartAsync();
        time.Advance(TimeSpan.FromDays(29));
        ada.Do((ok, fail) => ada.Backend.SetAvatarUrl("3", ok, fail));

        // This makes exactly 30 days, at which the ticket is already refused. Its use on day 29
        // did not extend it.
        time.Advance(TimeSpan.FromDays(1));
        Assert.Equal(401, ada.Fail(fail => ada.Backend.SetAvatarUrl("4", null, fail)).Code);
    }

    [Fact]
    public async Task A_log_out_ends_its_own_ticket_on_the_server_and_no_other()
    {
        await using var server = await TestServer.StartAsync();
        var (phone, tablet) = (server.LogIn("Ada"), server.LogIn("Ada"));
        // Logging out clears the ticket from the link, so it is kept here and put back below to
        // show that the server itself refuses it.
        var ticket = phone.Link.Ticket;
        phone.Do((ok, fail) => phone.Backend.LogOut(ok, fail));
        Assert.Null(phone.Link.Ticket);

        phone.Link.Ticket = ticket;
        Assert.Equal(401, phone.Fail(fail => phone.Backend.SetAvatarUrl("3", null, fail)).Code);
        var relay = new TestPlayer(phone);
        relay.Relay.Connect("1");
        relay.Hears("disconnected NotLoggedIn");
        tablet.Do((ok, fail) => tablet.Backend.SetAvatarUrl("4", ok, fail));
    }

    [Fact]
    public async Task The_database_holds_neither_the_custom_id_nor_the_ticket()
    {
        await using var server = await TestServer.StartAsync();
        var ada = server.LogIn("Ada");
        await server.StopAsync();

        // Latin-1 turns each byte into one character, so binary files can be searched for plain
        // text.
        var stored = string.Concat(Directory.GetFiles(server.Folder.Path).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        Assert.Contains(ada.PlayerId, stored);
        // This proves something only while LogIn uses this text as Ada's custom id.
        Assert.DoesNotContain("secret of Ada", stored);
        Assert.DoesNotContain(ada.Link.Ticket!, stored);
    }

    [Fact]
    public async Task The_logs_hold_neither_the_custom_id_nor_the_ticket_even_at_the_finest_level()
    {
        var log = new LogCapture();
        await using var server = await TestServer.StartAsync(configure: builder => builder.Logging.SetMinimumLevel(LogLevel.Trace).AddProvider(log));
        var ada = server.LogIn("Ada");
        ada.Do((ok, fail) => ada.Backend.SetAvatarUrl("3", ok, fail));
        Assert.Equal(400, ada.Fail(fail => ada.Backend.SetDisplayName("two\nlines", null, fail)).Code);
        // The JSON breaks off inside the custom id, so that an error about reading it has the
        // chance to quote it.
        using (var http = server.NewHttpClient())
            await http.PostAsync("api/login", new StringContent("{\"titleId\":\"\",\"customId\":\"secret of Ada", Encoding.UTF8, "application/json"));
        await server.StopAsync();

        var logged = string.Join('\n', log.Lines);
        Assert.Contains("api/account/avatar", logged);
        Assert.DoesNotContain("secret of Ada", logged);
        Assert.DoesNotContain(ada.Link.Ticket!, logged);
    }

    [Fact]
    public async Task Other_users_of_the_machine_cannot_read_the_database()
    {
        await using var server = await TestServer.StartAsync();
        server.LogIn();

        // The server is still running, so the write-ahead log exists beside the database and must
        // be as private.
        foreach (var file in new[] { "checkers.db", "checkers.db-wal" })
        {
            var mode = new FileInfo(Path.Combine(server.Folder.Path, file)).UnixFileMode;
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
        }
    }
}
