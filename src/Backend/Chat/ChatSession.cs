/*
 * Carries out the chat requests of one connection. The first must be a ChatHello, whose versions
 * go into the channel and inbox topics; Handle then sends each request to its own method.
 * Listening means following topics in the local ChatExchange, while messages leave through
 * IChatNetwork and changes of status through Presence. End takes back what the session followed.
 * The fields have no lock, so calls to Handle and End must not overlap.
 */
using Checkers.Protocol;

namespace Checkers.Backend;

/// <summary>One connection to the chat service: what it follows, and what it may say to whom.</summary>
internal sealed class ChatSession(
    Chatter chatter, Visitor visitor, ChatExchange exchange, IChatNetwork network, Presence presence, IRooms rooms, Conduct conduct)
    : ISession<ChatRequest>
{
    private readonly Allowance _messages = conduct.MessagesOf(visitor);
    /// <summary>
    /// The channel topics now followed: they are counted against the limit, checked before
    /// publishing and released in End.
    /// </summary>
    private readonly HashSet<Topic> _channels = [];
    private ChatHello? _versions;

    public async Task<ResultCode> Handle(ChatRequest? request)
    {
        if (!ChatRules.Allow(request))
            return ResultCode.Invalid;
        // Until the hello nothing else is accepted. A second hello falls through to Invalid below,
        // so the versions cannot change under topics that are already followed.
        if (_versions is not { } versions)
            return request is ChatHello hello ? Greet(hello) : ResultCode.Invalid;

        // The arm with TrySpend must stay first: its guard pays for each message. When that
        // succeeds the arm does not match, and the message goes on to its own arm; other requests
        // cost nothing.
        return request switch
        {
            Publish or SendPrivate when !_messages.TrySpend() => TooFast(),
            Publish publish => await OnPublish(versions, publish),
            SendPrivate send => await OnSendPrivate(versions, send),
            Subscribe subscribe => await OnSubscribe(versions, subscribe.Channel),
            Unsubscribe unsubscribe => OnUnsubscribe(Topic.Channel(versions, unsubscribe.Channel)),
            SetStatus set => await OnSetStatus(set.Status),
            Watch watch => await OnWatch(watch.PlayerIds),
            Unwatch unwatch => OnUnwatch(unwatch.PlayerIds),
            _ => ResultCode.Invalid,
        };
    }

    public Task End()
    {
        // Without a hello nothing was followed and no status set, so there is nothing to undo.
        if (_versions is null)
            return Task.CompletedTask;

        foreach (var topic in _channels.Append(Topic.Inbox(_versions, chatter.PlayerId)))
            exchange.Unfollow(chatter, topic);
        // The keys are copied to an array first, because OnUnwatch removes them from Watched as it
        // goes.
        OnUnwatch([.. chatter.Watched.Keys]);
        return OnSetStatus(ChatStatus.Offline);
    }

    private ResultCode TooFast()
    {
        conduct.Abuse.Warn(visitor.PlayerId, "Player {PlayerId} from {Address} chats faster than allowed.", visitor.PlayerId, visitor.Address);
        return ResultCode.TooFast;
    }

    private ResultCode Greet(ChatHello hello)
    {
        _versions = hello;
        // Followed from the hello on, so private messages arrive without any subscription.
        exchange.Follow(chatter, Topic.Inbox(hello, chatter.PlayerId));
        return ResultCode.Ok;
    }

    private async Task<ResultCode> OnSubscribe(ChatHello versions, string channel)
    {
        if (_channels.Count >= ChatRules.MaxChannels)
            return ResultCode.Invalid;
        // A null audience means an open channel and skips the check; only a room's channel can
        // turn a player away.
        if (await AudienceOf(versions, channel) is { } audience && !audience.Contains(chatter.PlayerId))
            return ResultCode.NotAMember;

        var topic = Topic.Channel(versions, channel);
        _channels.Add(topic);
        exchange.Follow(chatter, topic);
        return ResultCode.Ok;
    }

    /// <summary>
    /// Both removals ignore a topic that is not followed, so unsubscribing twice is still Ok.
    /// </summary>
    private ResultCode OnUnsubscribe(Topic topic)
    {
        _channels.Remove(topic);
        exchange.Unfollow(chatter, topic);
        return ResultCode.Ok;
    }

    private async Task<ResultCode> OnPublish(ChatHello versions, Publish publish)
    {
        // Asked afresh for each message: a subscription can outlast the seat, and the room's name can pass to other players.
        var audience = await AudienceOf(versions, publish.Channel);
        var topic = Topic.Channel(versions, publish.Channel);
        // Comparing with false lets a null audience, an open channel, pass; a plain negation would
        // not compile on the nullable result.
        if (!_channels.Contains(topic) || audience?.Contains(chatter.PlayerId) == false)
            return ResultCode.NotAMember;

        // The audience travels with the parcel, so a follower who has left the room does not hear
        // the message. The sender follows the topic too and hears their own.
        await network.Deliver(new(topic, new ChannelMessage(publish.Channel, chatter.PlayerId, publish.Text), audience));
        return ResultCode.Ok;
    }

    /// <summary>
    /// Deliver tells whether anyone followed the inbox. That does not depend on status, so a player
    /// who is connected but shown as offline still gets the message.
    /// </summary>
    private async Task<ResultCode> OnSendPrivate(ChatHello versions, SendPrivate send) =>
        await network.Deliver(new(Topic.Inbox(versions, send.PlayerId), new PrivateMessage(chatter.PlayerId, send.Text)))
            ? ResultCode.Ok
            : ResultCode.NotOnline;

    /// <summary>The players of a room's channel; null for a channel that is open to all.</summary>
    private async Task<string[]?> AudienceOf(ChatHello versions, string channel) =>
        channel.StartsWith(ChatRules.RoomChannelPrefix, StringComparison.Ordinal)
            ? await rooms.Members(new(versions.GameVersion, channel[ChatRules.RoomChannelPrefix.Length..]))
            : null;

    /// <summary>
    /// Being online is not a stored flag but the following of a topic, which FindOnline looks for;
    /// any status except Online drops it. The topic changes before the announcement, so a lookup
    /// made from then on finds the new state.
    /// </summary>
    private async Task<ResultCode> OnSetStatus(ChatStatus status)
    {
        if (status == ChatStatus.Online)
            exchange.Follow(chatter, Topic.Online(chatter.PlayerId));
        else
            exchange.Unfollow(chatter, Topic.Online(chatter.PlayerId));
        await presence.Announce(chatter.PlayerId);
        return ResultCode.Ok;
    }

    private async Task<ResultCode> OnWatch(string[] playerIds)
    {
        // The union counts an id once: watching three players and asking for two, one of them
        // already watched, makes four. Above the limit the whole request is refused and nobody is
        // added.
        if (chatter.Watched.Keys.Union(playerIds).Count() > ChatRules.MaxWatched)
            return ResultCode.Invalid;

        foreach (var id in playerIds)
        {
            // TryAdd keeps the status already known for a player who is watched twice. Entries and
            // topics are in place before the report, so a change announced meanwhile is not
            // missed.
            chatter.Watched.TryAdd(id, ChatStatus.Offline);
            exchange.Follow(chatter, Topic.StatusOf(id));
        }

        await presence.Report(chatter, playerIds);
        return ResultCode.Ok;
    }

    private ResultCode OnUnwatch(string[] playerIds)
    {
        foreach (var id in playerIds)
        {
            chatter.Watched.TryRemove(id, out _);
            exchange.Unfollow(chatter, Topic.StatusOf(id));
        }

        return ResultCode.Ok;
    }
}
