/*
 * Keeps a chat client from login to log-out and passes room messages to the game. A successful
 * login leads to InitPhotonChat, which creates the client; once it connects, OnChatConnected joins
 * the friends channel and, if the player is already in a room, that room's channel. An unexpected
 * disconnect drops the client and plans another InitPhotonChat. Room messages go straight to the
 * game's event once the match has started, and wait in _heldMessages until then.
 */
using Checkers.Clients;
using Checkers.Protocol;

namespace Checkers;

// The connection to the chat service, which lasts from a login to the log-out, and its two channels.
public sealed partial class PhotonManager
{
    public const int CHATVERSION = 1;

    private const float FirstChatPause = 1;
    private const float LongestChatPause = 30;

    // A device that is slow to start its match hears the first words of a quicker one before it can show them.
    private const int MostHeldMessages = 4;

    private readonly Queue<ChannelMessage> _heldMessages = [];

    private ChatClient? _chatClient;
    private bool _didQuitApplication;
    private float _chatPause = FirstChatPause;
    /// <summary>
    /// The name as it was subscribed. roomChannel follows the current room name, so it cannot be
    /// relied on to leave an earlier room's channel.
    /// </summary>
    private string? _subscribedRoomChannel;

    /// <summary>The player has left the chat, so what came through it is no longer wanted.</summary>
    public static event Action? onChatClosedEvent;

    private static string roomChannel => ChatRules.RoomChannelPrefix + Game.roomName;

    private static string friendsChannel => $"friends_{GameSkinData.current.gameTitle}{gameVersion}";

    /// <summary>Connects with the login's ticket; with a client already there, only the friends are fetched again.</summary>
    public void InitPhotonChat()
    {
        // A retry may still be pending when a login calls this directly.
        CancelCall(InitPhotonChat);
        _didQuitApplication = false;
        if (_chatClient is not null)
            UpdatePlayfabFriends();
        else if (!Game.isConnectedToInternet)
            CallAfter(FirstChatPause, InitPhotonChat);
        else if (!string.IsNullOrWhiteSpace(PlayerProfile.playFabID))
            (_chatClient = NewChatClient()).Connect(CHATVERSION, gameVersion);
    }

    public void DisconnectPhotonChat()
    {
        CancelCall(InitPhotonChat);
        // Must be set before Disconnect, or the resulting Disconnected event could plan a
        // reconnect after a log-out.
        _didQuitApplication = true;
        _chatClient?.Disconnect();
        (_chatClient, _subscribedRoomChannel) = (null, null);
        ForgetFriends();
        onChatClosedEvent?.Invoke();
    }

    public void SubscribeToFriendsChannel() => _chatClient?.Subscribe(friendsChannel, result =>
    {
        if (result != ResultCode.Ok)
            return;
        _chatClient?.SetStatus(ChatStatus.Online);
        UpdatePlayfabFriends();
    });

    /// <summary>
    /// Does nothing until the chat is connected; OnChatConnected calls it again, so the room and
    /// the chat may come up in either order.
    /// </summary>
    public void SubscribeToRoomChat()
    {
        // This also empties the held messages, so words from an earlier room cannot appear in the
        // new one.
        UnSubscribeFromRoomChat();
        if (inRoom && _chatClient is { IsConnected: true })
            _chatClient.Subscribe(_subscribedRoomChannel = roomChannel);
    }

    public void UnSubscribeFromRoomChat()
    {
        if (_subscribedRoomChannel is not null)
            _chatClient?.Unsubscribe(_subscribedRoomChannel);
        _subscribedRoomChannel = null;
        _heldMessages.Clear();
    }

    public void SendMessageToRoomChat(string message) => _chatClient?.Publish(roomChannel, message);

    private void ListenForChat()
    {
        SubscribeUntilDestroyed<PlayFabManager.PlayfabSetupComplete>(
            h => PlayFabManager.onPlayfabSetupCompleteEvent += h,
            h => PlayFabManager.onPlayfabSetupCompleteEvent -= h,
            StartChatAfterLogin);
        relay.RoomJoined += SubscribeToRoomChat;
        relay.RoomLeft += UnSubscribeFromRoomChat;
        relay.Disconnected += _ => UnSubscribeFromRoomChat();
    }

    private void StartChatAfterLogin(bool success)
    {
        if (success)
            InitPhotonChat();
    }

    private ChatClient NewChatClient()
    {
        var client = new ChatClient(Game.server);
        client.Connected += OnChatConnected;
        client.MessageReceived += OnChannelMessage;
        client.PrivateMessageReceived += message => OnPrivateMessage(message.Sender, message.Text);
        client.StatusChanged += OnFriendStatusChanged;
        client.Disconnected += _ => OnChatDisconnected(client);
        return client;
    }

    private void OnChatConnected()
    {
        _chatPause = FirstChatPause;
        SubscribeToFriendsChannel();
        SubscribeToRoomChat();
    }

    private void OnChatDisconnected(ChatClient client)
    {
        // A client that has been dropped or replaced may still report its end, and must not clear
        // the current one.
        if (_didQuitApplication || client != _chatClient)
            return;

        (_chatClient, _subscribedRoomChannel) = (null, null);
        ForgetFriendStatuses();
        CallAfter(_chatPause, InitPhotonChat);
        // Successive pauses are 1, 2, 4, 8, 16 and then 30, until a connection resets them to 1.
        _chatPause = Math.Min(2 * _chatPause, LongestChatPause);
    }

    private void OnChannelMessage(ChannelMessage message)
    {
        // Drops messages of the friends channel and late ones from a room already left.
        if (message.Channel != _subscribedRoomChannel)
            return;

        if (hasMatchStarted)
        {
            Game.onMessageRecievedEvent?.Invoke(message.Sender, message.Text);
            return;
        }

        // When four are held, a fifth pushes out the oldest: a, b, c, d followed by e leaves b, c,
        // d, e.
        if (_heldMessages.Count == MostHeldMessages)
            _heldMessages.Dequeue();
        _heldMessages.Enqueue(message);
    }

    /// <summary>Passes on what the room said while the match was still starting here.</summary>
    private void ReleaseHeldMessages()
    {
        // The match is checked before each message, so the rest stay queued if a handler ends it.
        while (hasMatchStarted && _heldMessages.TryDequeue(out var message))
            Game.onMessageRecievedEvent?.Invoke(message.Sender, message.Text);
    }
}
