using Checkers.Protocol;

namespace Checkers.Backend;

/// <summary>One connection to the chat service: what it follows, and what it may say to whom.</summary>
internal sealed class ChatSession(
    Chatter chatter, ChatExchange exchange, IChatNetwork network, Presence presence, IRooms rooms, RealtimeLimits limits) : ISession<ChatRequest>
{
    private readonly Allowance _messages = new(limits.ChatMessageBurst, limits.ChatMessagesPerSecond);
    private readonly HashSet<Topic> _channels = [];
    private ChatHello? _versions;

    public async Task<Refusal> Handle(ChatRequest? request)
    {
        if (!ChatRules.Allow(request))
            return Refusal.Invalid;
        if (_versions is not { } versions)
            return request is ChatHello hello ? Greet(hello) : Refusal.Invalid;

        return request switch
        {
            Publish or SendPrivate when !_messages.TrySpend() => Refusal.TooFast,
            Publish publish => await Publish(versions, publish),
            SendPrivate send => await SendPrivate(versions, send),
            Subscribe subscribe => await Subscribe(versions, subscribe.Channel),
            Unsubscribe unsubscribe => Unsubscribe(Topic.Channel(versions, unsubscribe.Channel)),
            SetStatus set => await SetStatus(set.Status),
            Watch watch => await Watch(watch.PlayerIds),
            Unwatch unwatch => Unwatch(unwatch.PlayerIds),
            _ => Refusal.Invalid,
        };
    }

    public Task End()
    {
        if (_versions is null)
            return Task.CompletedTask;

        foreach (var topic in _channels.Append(Topic.Inbox(_versions, chatter.PlayerId)))
            exchange.Unfollow(chatter, topic);
        Unwatch([.. chatter.Watched.Keys]);
        return SetStatus(ChatStatus.Offline);
    }

    private Refusal Greet(ChatHello hello)
    {
        _versions = hello;
        exchange.Follow(chatter, Topic.Inbox(hello, chatter.PlayerId));
        return Refusal.None;
    }

    private async Task<Refusal> Subscribe(ChatHello versions, string channel)
    {
        if (_channels.Count >= ChatRules.MaxChannels)
            return Refusal.Invalid;
        if (await AudienceOf(versions, channel) is { } audience && !audience.Contains(chatter.PlayerId))
            return Refusal.NotAMember;

        var topic = Topic.Channel(versions, channel);
        _channels.Add(topic);
        exchange.Follow(chatter, topic);
        return Refusal.None;
    }

    private Refusal Unsubscribe(Topic topic)
    {
        _channels.Remove(topic);
        exchange.Unfollow(chatter, topic);
        return Refusal.None;
    }

    private async Task<Refusal> Publish(ChatHello versions, Publish publish)
    {
        // Asked afresh for each message: a subscription can outlast the seat, and the room's name can pass to other players.
        var audience = await AudienceOf(versions, publish.Channel);
        var topic = Topic.Channel(versions, publish.Channel);
        if (!_channels.Contains(topic) || audience?.Contains(chatter.PlayerId) == false)
            return Refusal.NotAMember;

        await network.Deliver(new(topic, new ChannelMessage(publish.Channel, chatter.PlayerId, publish.Text), audience));
        return Refusal.None;
    }

    private async Task<Refusal> SendPrivate(ChatHello versions, SendPrivate send) =>
        await network.Deliver(new(Topic.Inbox(versions, send.PlayerId), new PrivateMessage(chatter.PlayerId, send.Text)))
            ? Refusal.None
            : Refusal.NotOnline;

    /// <summary>The players of a room's channel; null for a channel that is open to all.</summary>
    private async Task<string[]?> AudienceOf(ChatHello versions, string channel) =>
        channel.StartsWith(ChatRules.RoomChannelPrefix, StringComparison.Ordinal)
            ? await rooms.Members(new(versions.GameVersion, channel[ChatRules.RoomChannelPrefix.Length..]))
            : null;

    private async Task<Refusal> SetStatus(ChatStatus status)
    {
        if (status == ChatStatus.Online)
            exchange.Follow(chatter, Topic.Online(chatter.PlayerId));
        else
            exchange.Unfollow(chatter, Topic.Online(chatter.PlayerId));
        await presence.Announce(chatter.PlayerId);
        return Refusal.None;
    }

    private async Task<Refusal> Watch(string[] playerIds)
    {
        if (chatter.Watched.Keys.Union(playerIds).Count() > ChatRules.MaxWatched)
            return Refusal.Invalid;

        foreach (var id in playerIds)
        {
            chatter.Watched.TryAdd(id, ChatStatus.Offline);
            exchange.Follow(chatter, Topic.StatusOf(id));
        }

        await presence.Report(chatter, playerIds);
        return Refusal.None;
    }

    private Refusal Unwatch(string[] playerIds)
    {
        foreach (var id in playerIds)
        {
            chatter.Watched.TryRemove(id, out _);
            exchange.Unfollow(chatter, Topic.StatusOf(id));
        }

        return Refusal.None;
    }
}
