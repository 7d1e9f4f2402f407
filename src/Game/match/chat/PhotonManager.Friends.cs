using System.Diagnostics.CodeAnalysis;
using Checkers.Protocol;

namespace Checkers;

// Friends, and the private messages that make and challenge them.
public sealed partial class PhotonManager
{
    /// <summary>Those who have not answered a friend request yet, each with the room in which it was made.</summary>
    private readonly Dictionary<string, Question> _askedToBeFriends = [];

    /// <summary>The friends challenged to a room who have not answered yet.</summary>
    private readonly Dictionary<string, Question> _challenged = [];

    private FriendPresence _presence = new();

    public IReadOnlyList<PlayfabFriendData>? playfabFriends => _presence.friends;

    /// <summary>Whether this device sits alone in a public room, to which it may challenge a friend.</summary>
    public bool isWaitingForOpponent =>
        Game.playMode == PlayModes.OnlineRandom && players.Count == 1 && match is { hasStarted: false, isAbandoned: false };

    /// <summary>Whether the opponent is a person who is not a friend and has no request from this match to answer.</summary>
    public bool canBefriendOpponent =>
        hasRemoteOpponent && opponent is { PlayerId: var id } && id != PlayerProfile.playFabID
        && _presence.Find(id) is null && _askedToBeFriends.GetValueOrDefault(id)?.room != Game.roomName;

    public bool IsFriendOnline(string playfabID) => _presence.Find(playfabID) is { isOnline: true };

    public void UpdatePlayfabFriends() => PlayFabManager.instance.GetFriendsList((_, friends) => _presence.Update(friends, _chatClient));

    /// <param name="onSent">Learns whether the message reached the other player's device.</param>
    public void SendPrivateMessage(string to, string message, Action<bool>? onSent = null)
    {
        if (_chatClient is null)
            onSent?.Invoke(false);
        else
            _chatClient.SendPrivate(to, message, result => onSent?.Invoke(result == ResultCode.Ok));
    }

    /// <summary>Sends a friend request, which the back end keeps first so that its acceptance can make both friends at once.</summary>
    public void AddFriend(string playfabID, string playerName)
    {
        _askedToBeFriends[playfabID] = new(playerName, Game.roomName);
        PlayFabManager.instance.RequestFriend(playfabID, isKept =>
        {
            if (isKept)
                SendPrivateMessage(playfabID, $"{new PrivateNote(PlayerProfile.playerName, ChatKeyword.FRIENDREQUEST)}", Report);
            else
                Report(isSent: false);
        });

        void Report(bool isSent)
        {
            if (!isSent)
                _askedToBeFriends.Remove(playfabID);
            Game.onGameNotificationEvent?.Invoke(
                isSent ? $"{Game.GetLocTxt(LKeys.SENTFRIENDREQUESTTO)} {playerName}" : Game.GetLocTxt(LKeys.INVITEFAILED));
        }
    }

    /// <summary>Accepts a friend request on the back end, which makes both friends; only then does the asker hear of it.</summary>
    /// <remarks>The asker may have gone offline meanwhile, and then learns of the new friend from the back end's list.</remarks>
    public void AcceptFriendRequest(string playfabID)
    {
        PlayFabManager.instance.AcceptFriend(playfabID, isAccepted =>
        {
            if (!isAccepted)
            {
                Game.onGameNotificationEvent?.Invoke(Game.GetLocTxt(TextKeys.AnswerNotDelivered));
                return;
            }

            SendPrivateMessage(playfabID, $"{PrivateNote.Answer(LKeys.ACCEPTEDREQUEST, ChatKeyword.ACCEPTED)}");
            UpdatePlayfabFriends();
        });
    }

    /// <summary>Adds a friend on the back end, and starts to watch that friend's presence.</summary>
    public void Befriend(string playfabID)
    {
        PlayFabManager.instance.AddFriend(playfabID);
        UpdatePlayfabFriends();
    }

    /// <summary>Invites a friend to the room in which this player waits.</summary>
    public void SendChallenge(string playfabID, Action<bool> onSent)
    {
        var challenge = new Challenge($"{Game.playMode}", roomCode, PlayerProfile.playerName, PlayerProfile.playFabID);
        if (!isWaitingForOpponent || _presence.Find(playfabID) is not { } friend)
        {
            onSent(false);
            return;
        }

        _challenged[playfabID] = new(friend.playfabName, roomCode);
        SendPrivateMessage(playfabID, $"{new PrivateNote($"{challenge}", ChatKeyword.CHALLENGEFRIEND)}", isSent =>
        {
            if (!isSent)
                _challenged.Remove(playfabID);
            onSent(isSent);
        });
    }

    private void OnFriendStatusChanged(StatusChange change) => _presence.Report(change);

    /// <summary>Forgets who is online, which a chat that has gone can no longer tell.</summary>
    private void ForgetFriendStatuses() => _presence.ForgetStatuses();

    /// <summary>Forgets the friends and the open requests of a player who has left the chat.</summary>
    private void ForgetFriends()
    {
        _presence = new();
        _askedToBeFriends.Clear();
        _challenged.Clear();
    }

    /// <param name="sender">Stamped by the service, and so the only part of a message that can be trusted.</param>
    private void OnPrivateMessage(string sender, string message)
    {
        if (sender == PlayerProfile.playFabID || PrivateNote.Parse(message) is not var (payload, keyword))
            return;

        switch (keyword)
        {
            case ChatKeyword.FRIENDREQUEST:
                Game.onFriendRequestEvent?.Invoke($"{new FriendRequest(sender, PlayerNames.Shown(payload))}");
                break;
            case ChatKeyword.CHALLENGEFRIEND when Challenge.Parse(payload) is { } challenge:
                var name = _presence.Find(sender)?.playfabName ?? PlayerNames.Shown(challenge.senderName);
                Game.onGameRequestEvent?.Invoke($"{challenge with { senderName = name, senderID = sender }}");
                break;
            case ChatKeyword.ACCEPTED when _askedToBeFriends.Remove(sender, out var asked):
                Befriend(sender);
                Tell(asked, LKeys.ACCEPTEDREQUEST);
                break;
            case ChatKeyword.REJECTED when _askedToBeFriends.Remove(sender, out var asked):
                Tell(asked, LKeys.REJECTEDREQUEST);
                break;
            case ChatKeyword.JOINGAME when IsOpenChallenge(sender, out var asked):
                Tell(asked, LKeys.JOININGTHEGAME);
                break;
            case ChatKeyword.REJECTGAME when IsOpenChallenge(sender, out var asked):
                Tell(asked, LKeys.REJECTEDREQUEST);
                break;
        }
    }

    // An answer is this player's own sentence, which names the player asked: the words that came with it are not shown.
    private static void Tell(Question asked, LKeys wording) => Game.onGameNotificationEvent?.Invoke($"{asked.name} {Game.GetLocTxt(wording)}");

    /// <summary>Takes the challenge to the sender if this device still sits in the room to which it was made.</summary>
    private bool IsOpenChallenge(string sender, [NotNullWhen(true)] out Question? asked) =>
        _challenged.Remove(sender, out asked) && inRoom && asked.room == roomCode;

    /// <summary>Whom this device asked something, by the name it knows, and in which room.</summary>
    private sealed record Question(string name, string room);
}
