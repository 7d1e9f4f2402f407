/*
 * Checks that a log-out over HTTP also ends the relay and chat connections opened with the same
 * ticket, on a single server process and in a cluster. Both players connect first, then a separate
 * HTTP client logs Ada's ticket out. In the cluster, RouteTo picks the process for new
 * connections, so it has to come before the step that opens them.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Checkers.Tests;

public sealed class LogOutTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_log_out_ends_at_once_the_relay_and_chat_connections_that_its_ticket_let_in(bool inCluster)
    {
        using var folder = new TempFolder();
        using var server = inCluster ? null : new ServerProcess(folder.Path);
        using var cluster = inCluster ? await TestCluster.StartAsync() : null;
        var address = server is null ? cluster!.Address : await server.WaitUntilListeningAsync();

        // In the cluster, one process holds the connections and the other hears the log-out.
        cluster?.RouteTo(1);
        var (ada, bob) = (Connect("Ada", address), Connect("Bob", address));
        cluster?.RouteTo(0);
        await LogOutAsync(address, ada.Device.Link.Ticket!);

        // The log-out has been answered by now, so neither the room nor the message may get
        // through.
        ada.Relay.CreateRoom("1232", new());
        ada.Chat.SendPrivate(bob.Id, "Psst");
        ada.EventuallyHears("disconnected ByServer", "chat disconnected ByServer");
        // Bob's own connection still works, and the refusal shows that Ada's room was not made.
        bob.Relay.JoinRoom("1232");
        bob.Hears("refused 32758");
    }

    private static TestPlayer Connect(string name, Uri address)
    {
        var device = new TestDevice(_ => Task.FromResult(address));
        device.LogIn(name);
        return TestPlayer.Connect(device);
    }

    // A client of its own, whose new connection goes to the process that the balancer names now.
    private static async Task LogOutAsync(Uri address, string ticket)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = address };
        http.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", ticket);
        using var response = await http.PostAsync("api/logout", new StringContent("{}", Encoding.UTF8, "application/json"));
        response.EnsureSuccessStatusCode();
    }
}
