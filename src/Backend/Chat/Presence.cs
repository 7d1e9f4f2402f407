using Checkers.Protocol;

namespace Checkers.Backend;

/// <summary>Tells watchers who is online, which a player is while any of its connections says so.</summary>
public sealed class Presence(ChatExchange exchange, IChatNetwork network)
{
    /// <summary>Brings this process's watchers up to date, after connections have ended without a word.</summary>
    public async Task Recheck()
    {
        foreach (var chatter in exchange.Chatters)
            await Report(chatter, [.. chatter.Watched.Keys]);
    }

    internal Task Announce(string playerId) => Settle([playerId], change => network.Deliver(new(Topic.StatusOf(playerId), change)));

    internal Task Report(Chatter watcher, string[] playerIds) => Settle(playerIds, change =>
    {
        watcher.Hear(change);
        return Task.CompletedTask;
    });

    // Reports can overtake each other, so each reporter looks again afterwards: the last word is then always true.
    private async Task Settle(string[] playerIds, Func<StatusChange, Task> tell)
    {
        HashSet<string>? told = null;
        while (playerIds.Length > 0)
        {
            var online = (await network.FindOnline(playerIds)).ToHashSet();
            if (told?.SetEquals(online) == true)
                return;

            foreach (var id in playerIds)
                await tell(new(id, online.Contains(id) ? ChatStatus.Online : ChatStatus.Offline));
            told = online;
        }
    }
}
