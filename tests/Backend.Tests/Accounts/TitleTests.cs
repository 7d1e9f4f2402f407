using System.Text.Json.Nodes;
using Checkers.Clients;
using Checkers.Protocol;
using Microsoft.Extensions.Time.Testing;

namespace Checkers.Tests;

public sealed class TitleTests
{
    [Fact]
    public async Task Every_default_address_leads_somewhere()
    {
        await using var server = await TestServer.StartAsync();
        using var http = server.NewHttpClient();
        var device = server.NewDevice();
        var advert = JsonNode.Parse(device.LogIn().Info.TitleData["crosspromotiondata"])!;
        var lookup = JsonNode.Parse(await http.GetStringAsync($"{ServerPaths.StoreLookup}?id=1"))!;

        string[] pages =
        [
            ServerPaths.Terms, ServerPaths.Social, $"{ServerPaths.StoreDetails}?id=x", $"{ServerPaths.StoreApps}dev?id=x",
            $"{advert["androidappurl"]}", $"{lookup["results"]![0]!["artistViewUrl"]}",
        ];
        foreach (var page in pages)
            Assert.Contains("<h1>", await http.GetStringAsync(page));

        using var picture = new Download(device.Link, $"{advert["picurlandroid"]}");
        device.PumpUntil(() => picture.IsDone);
        Assert.Equal("PNG"u8.ToArray(), picture.Bytes[1..4]);
    }

    [Fact]
    public async Task An_edit_takes_effect_at_once_and_a_broken_one_changes_nothing()
    {
        await using var server = await TestServer.StartAsync();
        using var http = server.NewHttpClient();
        var device = server.NewDevice();
        string Headline() => Assert.Single(device.Ask<List<NewsItem>>((ok, fail) => device.Backend.GetNews(1, ok, fail))).Title;
        Assert.Equal("Welcome to Checkers", Headline());

        File.WriteAllText(server.Folder.File("title.json"), """
            {
              "titleData": { "record": {"a":1}, "text": "as it is" },
              "news": [{ "title": "Newest", "body": "" }, { "title": "Older", "body": "" }],
              "links": { "store": "https://example.org/app" }
            }
            """);
        Assert.Equal(new() { ["record"] = """{"a":1}""", ["text"] = "as it is" }, device.LogIn().Info.TitleData);
        using var redirect = await http.GetAsync($"{ServerPaths.StoreDetails}?id=x");
        Assert.Equal("https://example.org/app?id=x", redirect.Headers.Location?.AbsoluteUri);

        File.WriteAllText(server.Folder.File("title.json"), """{ "titleData": """);
        Assert.Equal("Newest", Headline());
    }

    [Fact]
    public async Task World_time_is_the_servers_clock_with_its_offset()
    {
        await using var server = await TestServer.StartAsync(new FakeTimeProvider(DateTimeOffset.Parse("2030-03-05T02:20:30.123456Z")));
        using var http = server.NewHttpClient();
        var reply = JsonNode.Parse(await http.GetStringAsync(ServerPaths.WorldTime))!;
        Assert.Equal("2030-03-04T21:20:30.123456-05:00", $"{reply["datetime"]}");
    }
}
