/*
 * Tests what the server refuses: malformed or excessive requests, requests without a valid ticket,
 * too many logins from one address, and settings it cannot run with. Requests are posted as raw
 * JSON through PostAsync, past the client, so that bodies can be sent which the client's own types
 * could not express. StartWithAsync starts a server with settings laid over the usual ones.
 */
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;
using Checkers.Protocol;
using Microsoft.Extensions.Configuration;

namespace Checkers.Tests;

public sealed class RefusalTests
{
    /// <summary>
    /// A logged-in player sends these, so the body is at fault and not the ticket. For the amounts,
    /// 9999999999 does not fit an int, while 2147483647 does but overflows once added to the
    /// balance of 1000. A value of 10,001 characters is refused as a value with 400, one of 70,000
    /// as too large a request with 413. The report of two statistics is refused whole for its
    /// unknown one.
    /// </summary>
    private static readonly (string Path, string Body, int Status)[] BadRequests =
    [
        ("api/login", "not json", 400),
        ("api/login", "null", 400),
        ("api/login", """{"titleId":""}""", 400),
        ("api/login", """{"titleId":"","customId":""}""", 400),
        ("api/account/name", """{"displayName":null}""", 400),
        ("api/account/name", """{"displayName":"  "}""", 400),
        ("api/account/name", """{"displayName":"two\nlines"}""", 400),
        ("api/account/name", """{"displayName":"half \ud800"}""", 400),
        ("api/account/get", """{"playerId":"nobody"}""", 404),
        ("api/data/write", """{"key":"k","value":"\u0000","isPrivate":true}""", 400),
        ("api/data/write", $$"""{"key":"k","value":"{{new string('x', 10_001)}}","isPrivate":true}""", 400),
        ("api/data/write", $$"""{"key":"k","value":"{{new string('x', 70_000)}}","isPrivate":true}""", 413),
        ("api/currency/add", """{"currency":"XX","amount":1}""", 400),
        ("api/currency/add", """{"currency":"CN","amount":9999999999}""", 400),
        ("api/currency/add", """{"currency":"CN","amount":2147483647}""", 400),
        ("api/currency/subtract", """{"currency":"CN","amount":-1}""", 400),
        ("api/statistics/submit", """{"statistics":[null]}""", 400),
        ("api/statistics/submit", """{"statistics":[{"name":"WeeklyLeaderboard"}]}""", 400),
        ("api/statistics/submit", """{"statistics":[{"name":"WeeklyLeaderboard","value":1},{"name":"Other","value":1}]}""", 404),
        ("api/leaderboard/top", """{"statistic":"WeeklyLeaderboard","count":101}""", 400),
        ("api/leaderboard/around", """{"statistic":"WeeklyLeaderboard","count":-1}""", 400),
        ("api/feedback/checkers/reports", """{"summary":"s","fields":[null]}""", 400),
    ];

    [Fact]
    public async Task A_bad_request_is_refused_with_a_reason_and_changes_nothing()
    {
        await using var server = await TestServer.StartAsync();
        var ada = server.LogIn();
        // Compared as JSON, since the lists inside would otherwise compare by reference.
        var before = JsonSerializer.Serialize(ada.LogIn().Info);

        foreach (var (path, body, status) in BadRequests)
        {
            using var response = await PostAsync(server, path, body, ("Authorization", $"Bearer {ada.Link.Ticket}"));
            // Path and body stand on both sides only so that a failure names the row.
            Assert.Equal((path, body, status), (path, body, (int)response.StatusCode));
            Assert.NotEmpty((await response.Content.ReadFromJsonAsync<Refusal>())!.Message);
        }

        Assert.Equal(before, JsonSerializer.Serialize(ada.LogIn().Info));
    }

    [Fact]
    public async Task Only_the_login_and_the_news_are_served_without_a_valid_ticket()
    {
        await using var server = await TestServer.StartAsync();
        // Reading the public fields of Operations covers an operation added later without a change
        // here. The cast to dynamic reaches Path whatever each field's type is.
        var paths = typeof(Operations).GetFields().Select(field => (string)((dynamic)field.GetValue(null)!).Path);

        foreach (var path in paths.Except([Operations.Login.Path, Operations.GetNews.Path]))
        {
            using var response = await PostAsync(server, path, "{}", ("Authorization", "Bearer forged"));
            Assert.Equal((path, 401), (path, (int)response.StatusCode));
        }
    }

    /// <summary>
    /// With two logins a minute, the third from one address gets 429, while another address has its
    /// own count. The first three IPv6 addresses share their first 64 bits and count as one; the
    /// fourth differs within those bits.
    /// </summary>
    [Theory]
    [InlineData("192.0.2.1 192.0.2.1 192.0.2.1 192.0.2.2", "200 200 429 200")]
    [InlineData("2001:db8::1 2001:db8::2 2001:db8::3 2001:db8:0:1::1", "200 200 429 200")]
    [InlineData("127.0.0.1 127.0.0.1 127.0.0.1", "200 200 200")]
    public async Task Logins_are_limited_for_each_address_but_not_for_loopback(string addresses, string expected)
    {
        await using var server = await StartWithAsync(("Backend:LoginsPerMinute", "2"), ("Backend:TrustedProxies:0", "127.0.0.1"));
        List<int> statuses = [];

        foreach (var address in addresses.Split(' '))
        {
            using var response = await PostAsync(server, "api/login", """{"titleId":"","customId":"x"}""", ("X-Forwarded-For", address));
            statuses.Add((int)response.StatusCode);
        }

        Assert.Equal(expected, string.Join(' ', statuses));
    }

    /// <summary>
    /// The start itself must throw, with a message that tells the operator what is wrong. The type
    /// of exception is left open.
    /// </summary>
    [Theory]
    [InlineData("Backend:LoginsPerMinute", "0", "LoginsPerMinute must be at least 1")]
    [InlineData("Realtime:RequestBurst", "-1", "RequestBurst must be at least 1")]
    [InlineData("Backend:TrustedProxies:0", "proxy.example", "is no IP address")]
    public async Task A_setting_that_cannot_work_stops_the_start(string setting, string value, string reason) =>
        Assert.Contains(reason, (await Assert.ThrowsAnyAsync<Exception>(() => StartWithAsync((setting, value)))).Message);

    /// <summary>
    /// A configuration source added later wins, so these values override those already in the
    /// builder.
    /// </summary>
    private static Task<TestServer> StartWithAsync(params (string Key, string? Value)[] settings) =>
        TestServer.StartAsync(configure: builder =>
            builder.Configuration.AddInMemoryCollection(settings.Select(pair => KeyValuePair.Create(pair.Key, pair.Value))));

    /// <summary>
    /// PostAsync has buffered the whole body by the time it returns, so the response can be read
    /// after its client is disposed. The caller disposes the response.
    /// </summary>
    private static async Task<HttpResponseMessage> PostAsync(TestServer server, string path, string body, (string Key, string Value) header)
    {
        using var http = server.NewHttpClient();
        http.DefaultRequestHeaders.Add(header.Key, header.Value);
        return await http.PostAsync(path, new StringContent(body, Encoding.UTF8, "application/json"));
    }
}
