/*
 * Queues incoming friend requests and shows them one at a time, each until it is answered.
 * Accepting goes through the back end, while declining only sends the asker a private message.
 */
using Checkers;

namespace ZunaUiFramework;

/// <summary>The panel on which a friend request is accepted or declined.</summary>
public sealed class UIFriendRequestNotification(SceneObject _root) : UIRequestPanel(_root)
{
    public override void Accept()
    {
        // LetGo comes first, so a second press sends nothing.
        if (LetGo() && sender.Length > 0)
            PhotonManager.instance.AcceptFriendRequest(sender);
    }

    public override void Reject() => Respond(LKeys.REJECTEDREQUEST, ChatKeyword.REJECTED);

    protected override string? Read(string message) =>
        FriendRequest.Parse(message) is { } request ? Ask(request.sender, request.senderName, LKeys.SENDINGFREIENDREQUEST) : null;

    protected override void OnEnable()
    {
        base.OnEnable();
        Subscribe<Game.OnRequest>(h => Game.onFriendRequestEvent += h, h => Game.onFriendRequestEvent -= h, OnFriendRequest);
    }

    private void OnFriendRequest(string message) => EnqueueOnce(message);
}
