using Checkers.Protocol;

namespace Checkers.Clients;

/// <summary>A device's connection to the chat service; use it on the main thread, where its events and answers arrive.</summary>
/// <remarks>A connection starts with no channel, no watched player and an offline status. Every request gets its answer.</remarks>
public sealed class ChatClient(ServerLink link)
{
    private ServiceConnection<ChatRequest, ChatNotice>? _connection;

    public event Action? Connected;

    /// <summary>The connection ended or could not be made.</summary>
    public event Action<DisconnectCause>? Disconnected;

    /// <summary>A message on a subscribed channel; this player's own come back too.</summary>
    public event Action<ChannelMessage>? MessageReceived;

    public event Action<PrivateMessage>? PrivateMessageReceived;

    /// <summary>A watched player came or went; one who is offline when the watch begins is not reported.</summary>
    public event Action<StatusChange>? StatusChanged;

    public bool IsConnected { get; private set; }

    /// <summary>Connects as the player of the link's ticket; false if there already is a connection or an attempt at one.</summary>
    /// <param name="gameVersion">The version given to the relay, whose rooms the room channels belong to.</param>
    public bool Connect(int chatVersion, string gameVersion)
    {
        if (_connection is not null)
            return false;

        _connection = new(link, Apply, cause =>
        {
            (_connection, IsConnected) = (null, false);
            Disconnected?.Invoke(cause);
        });
        _connection.Open(ChatRules.Path, new ChatHello(chatVersion, gameVersion), () =>
        {
            IsConnected = true;
            Connected?.Invoke();
        });
        return true;
    }

    /// <summary>Disconnects at once, after what has been sent; the event follows in the next frame.</summary>
    public void Disconnect()
    {
        if (_connection is null)
            return;

        _connection.Close();
        (_connection, IsConnected) = (null, false);
        link.Post(() => Disconnected?.Invoke(DisconnectCause.ByClient));
    }

    /// <summary>A room's channel is refused to a player without a seat in that room.</summary>
    public void Subscribe(string channel, Action<ResultCode>? onAnswer = null) => Send(new Subscribe(channel), onAnswer);

    public void Unsubscribe(string channel) => Send(new Unsubscribe(channel));

    public void Publish(string channel, string text, Action<ResultCode>? onAnswer = null) => Send(new Publish(channel, text), onAnswer);

    /// <summary>The answer is <see cref="ResultCode.Ok"/> only if the message was passed on to a connection of that player.</summary>
    public void SendPrivate(string playerId, string text, Action<ResultCode>? onAnswer = null) =>
        Send(new SendPrivate(playerId, text), onAnswer);

    public void SetStatus(ChatStatus status) => Send(new SetStatus(status));

    public void Watch(IEnumerable<string> playerIds) => Send(new Watch([.. playerIds]));

    public void Unwatch(IEnumerable<string> playerIds) => Send(new Unwatch([.. playerIds]));

    private void Send(ChatRequest request, Action<ResultCode>? onAnswer = null)
    {
        if (_connection is null)
            link.Post(() => onAnswer?.Invoke(ResultCode.NotConnected));
        else if (!ChatRules.Allow(request))
            link.Post(() => onAnswer?.Invoke(ResultCode.Invalid));
        else
            _connection.Send(request, onAnswer);
    }

    private void Apply(ChatNotice notice)
    {
        switch (notice)
        {
            case ChannelMessage message:
                MessageReceived?.Invoke(message);
                break;
            case PrivateMessage message:
                PrivateMessageReceived?.Invoke(message);
                break;
            case StatusChange change:
                StatusChanged?.Invoke(change);
                break;
            case ChatTaken:
                _connection?.Drop(DisconnectCause.ByServer);
                break;
        }
    }
}
