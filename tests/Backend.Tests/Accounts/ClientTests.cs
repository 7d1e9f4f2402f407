/*
 * Tests how the client queues requests, reports failures, downloads files and resolves addresses.
 * Most tests talk to a real TestServer; where the other side must stay silent or send too much, a
 * bare TCP listener takes its place. Answers arrive in the background, but callbacks run only when
 * the test pumps the device, with Settle for instance. The tests expect code 1123 whenever no
 * answer can be had.
 */
using System.Net;
using System.Net.Sockets;
using Checkers.Clients;
using Checkers.Protocol;
using Microsoft.Extensions.Time.Testing;

namespace Checkers.Tests;

public sealed class ClientTests
{
    [Fact]
    public async Task Requests_wait_for_the_server_then_land_in_order_with_the_contents_they_were_given()
    {
        await using var server = await TestServer.StartAsync();
        // The server's address stays unknown until SetResult, so the requests made before it have
        // to wait.
        var started = new TaskCompletionSource<Uri>();
        var device = new TestDevice(_ => started.Task);
        List<int> balances = [];

        device.Backend.Login("early", createAccount: true, null);
        var reused = new CurrencyRequest { Currency = "CN", Amount = 5000 };
        device.Backend.SubtractCurrency(reused, balances.Add);
        // One request object is changed between the calls. Had the client read it only when
        // sending, each amount would be 5, the value that ends the loop.
        for (reused.Amount = 1; reused.Amount <= 4; reused.Amount++)
            device.Backend.AddCurrency(reused, balances.Add);
        Assert.False(device.Link.WaitForAnswers(TimeSpan.Zero));

        started.SetResult(server.Address);
        Assert.True(device.Link.WaitForAnswers(Timeout.InfiniteTimeSpan));
        // The answers are in, but no callback may run before Settle.
        Assert.Empty(balances);
        device.Settle();
        // Taking 5000 from the opening 1000 stops at 0; adding 1, 2, 3 and 4 then gives 1, 3, 6
        // and 10.
        Assert.Equal([0, 1, 3, 6, 10], balances);
    }

    [Fact]
    public async Task A_cut_link_and_a_stopped_server_are_unavailable_until_they_return()
    {
        await using var server = await TestServer.StartAsync();
        var ada = server.LogIn();
        int Failure() => ada.Fail(fail => ada.Backend.AddCurrency(new() { Currency = "CN", Amount = 1 }, null, fail)).Code;

        ada.Link.IsCut = true;
        Assert.Equal(1123, Failure());
        ada.Link.IsCut = false;
        await server.StopAsync();
        Assert.Equal(1123, Failure());
        // The feedback client reports a failure by passing false to its one callback.
        Assert.False(ada.Ask<bool>((ok, _) => new FeedbackClient(ada.Link, "checkers", "1").Submit(new FeedbackReport(), ok)));

        await server.RestartAsync();
        // The opening balance is untouched, so neither failed addition was kept and sent later.
        Assert.Equal(1000, ada.LogIn().Info.Balances["CN"]);
    }

    [Fact]
    public void A_silent_server_fails_every_waiting_request_after_ten_seconds()
    {
        // Port 0 lets the system pick a free one. The system completes the connection, but nothing
        // here accepts it or answers.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var time = new FakeTimeProvider();
        var device = new TestDevice(_ => Task.FromResult(new Uri($"http://{silent.LocalEndpoint}")), time);
        device.Settle();
        List<int> errors = [];

        device.Backend.Login("patient", createAccount: true, null, error => errors.Add(error.Code));
        device.Backend.SetAvatarUrl("1", null, error => errors.Add(error.Code));
        using var download = new Download(device.Link, ServerPaths.WorldTime);
        // The clock is a fake, so no real time passes. At 9.9 seconds both requests and the
        // download are still open, which makes three; the next 0.1 reaches the limit.
        time.Advance(TimeSpan.FromSeconds(9.9));
        Assert.Equal(3, device.Link.Unanswered);

        time.Advance(TimeSpan.FromSeconds(0.1));
        device.Settle();
        Assert.Equal([1123, 1123], errors);
        Assert.NotNull(download.Error);
    }

    /// <summary>
    /// The first two fail for their scheme. The third is relative, so it goes to the server, which
    /// has no such file.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/hostname", "Only http and https")]
    [InlineData("ftp://127.0.0.1/picture.png", "Only http and https")]
    [InlineData("no/such/picture.png", "404")]
    public async Task A_download_that_cannot_be_made_ends_with_an_error(string address, string reason)
    {
        await using var server = await TestServer.StartAsync();
        var device = server.NewDevice();
        using var download = new Download(device.Link, address);
        device.PumpUntil(() => download.IsDone);
        Assert.Contains(reason, download.Error);
    }

    [Fact]
    public async Task A_download_that_runs_past_four_megabytes_is_given_up()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var address = $"http://{listener.LocalEndpoint}";
        var serving = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            var stream = client.GetStream();

            // Answering before the request is read, or closing early, would reset the connection and fail the download anyway.
            using (var request = new StreamReader(stream, leaveOpen: true))
                while (await request.ReadLineAsync() is { Length: > 0 }) { }
            // No Content-Length is given, so the client can learn the size only by counting what
            // arrives.
            await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Type: image/png\r\nConnection: close\r\n\r\n"u8.ToArray());
            for (var sent = 0; sent < 5 * 1024 * 1024; sent += 64 * 1024)
                await stream.WriteAsync(new byte[64 * 1024]);
            _ = await stream.ReadAsync(new byte[1]);
        });
        var device = new TestDevice(_ => Task.FromResult(new Uri(address)));

        using var download = new Download(device.Link, $"{address}/huge.png");
        device.PumpUntil(() => download.IsDone);

        Assert.Contains("maximum buffer size", download.Error);
        Assert.Empty(download.Bytes);
        // Writing to a client that has hung up may throw. The empty continuation waits for the
        // task to end without passing that on.
        await serving.ContinueWith(_ => { }, TaskScheduler.Default);
    }

    /// <summary>
    /// A leading slash still lands below /checkers, where plain URI resolution would drop that
    /// path. An absolute address stays as it is.
    /// </summary>
    [Theory]
    [InlineData("terms", "https://example.org/checkers/terms")]
    [InlineData("/store/apps/details?id=a%20b", "https://example.org/checkers/store/apps/details?id=a%20b")]
    [InlineData("https://example.com/x", "https://example.com/x")]
    public void Addresses_resolve_below_the_servers_own(string address, string expected) =>
        Assert.Equal(
            expected, new ServerLink(new Uri("https://example.org/checkers"), _ => { }) { Time = TimeProvider.System }.Resolve(address)?.AbsoluteUri);
}
