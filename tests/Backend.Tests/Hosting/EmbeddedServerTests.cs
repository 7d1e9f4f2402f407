using System.Net;
using System.Net.Sockets;
using Checkers.Backend;

namespace Checkers.Tests;

public sealed class EmbeddedServerTests
{
    [Fact]
    public async Task Copies_share_one_server_and_players_stay_logged_in_when_its_host_quits()
    {
        using var folder = new TempFolder();
        var clock = TimeProvider.System;
        using EmbeddedServer a = new(folder.Path, clock), b = new(folder.Path, clock), c = new(folder.Path, clock);
        EmbeddedServer[] copies = [a, b, c];
        Assert.Single((await Task.WhenAll(copies.Select(copy => copy.LocateAsync(default)))).Distinct());

        var host = Assert.Single(copies, copy => copy.IsHosting);
        var ada = new TestDevice(copies.First(copy => copy != host).LocateAsync);
        ada.LogIn();
        int Earn() => ada.Ask<int>((ok, fail) => ada.Backend.AddCurrency(new() { Currency = "CN", Amount = 1 }, ok, fail));
        Assert.Equal(1001, Earn());

        host.Dispose();
        Assert.Equal(1002, Earn());
        Assert.NotSame(host, Assert.Single(copies, copy => copy.IsHosting));
    }

    [Fact]
    public async Task A_port_that_another_program_has_taken_is_given_up()
    {
        using var folder = new TempFolder();
        using var squatter = new TcpListener(IPAddress.Loopback, 0);
        squatter.Start();
        File.WriteAllText(folder.File("address"), $"http://{squatter.LocalEndpoint}/");

        using var server = new EmbeddedServer(folder.Path, TimeProvider.System);
        Assert.NotEqual(((IPEndPoint)squatter.LocalEndpoint).Port, (await server.LocateAsync(default)).Port);
    }

    [Fact]
    public void A_server_that_cannot_start_is_unavailable_and_leaves_its_database_alone()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("checkers.db"), "This is not a database.");
        using var server = new EmbeddedServer(folder.Path, TimeProvider.System);
        var device = new TestDevice(server.LocateAsync);

        Assert.Equal(1123, device.Fail(fail => device.Backend.Login("x", createAccount: true, null, fail)).Code);
        Assert.Equal("This is not a database.", File.ReadAllText(folder.File("checkers.db")));
    }
}
