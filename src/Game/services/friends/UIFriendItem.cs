/*
 * Draws the FriendItem2 that the list has handed to the row, and sends challenges to that friend.
 * UpdateContent swaps the item, UpdateItem redraws everything but the picture, and FetchProfilePic
 * brings the picture on enabling or reuse. The progress of a challenge is stored in the item, so
 * it outlasts the row's turn with that friend.
 */
using static Checkers.FriendItem2;

namespace Checkers;

/// <summary>One row of the friends window: picture, name, presence and, while an opponent is awaited, the challenge button.</summary>
public sealed class UIFriendItem : UIPlayerRow<FriendItem2>
{
    public required Picture onlineStatusIcon { get; init; }

    public required Label onlineStatusText { get; init; }

    public Color onlineColor { get; init; } = Color.White;

    public Color offlineColor { get; init; } = Color.White;

    public UIButton? challengeButton { get; init; }

    public Label? challengeButtonText { get; init; }

    public bool invited => item is { invitation: Invitation.Sent };

    public override void UpdateContent(FriendItem2 item)
    {
        // A download still running for the former friend could otherwise put the wrong picture in
        // this row.
        StopRoutines();
        this.item = item;
        UpdateItem();

        // A row that is reused while it shows is not enabled again.
        if (IsRunning) FetchProfilePic();
    }

    public void UpdateItem()
    {
        if (item is null) return;

        // The name is written back so that the notice in ChallengeFriend shows the same one.
        item.SetName(NameOrStandIn(item.name));
        nameLabel.Text = item.name;
        onlineStatusIcon.Color = item.isOnline ? onlineColor : offlineColor;
        onlineStatusText.Text = Game.GetLocTxt(item.isOnline ? LKeys.ONLINE : LKeys.OFFLINE);

        var canChallenge = item is { isOnline: true, invitation: Invitation.None };
        // Sent reads as invited even if the friend is offline. During Sending an online friend
        // still reads as INVITE, but the button is disabled.
        challengeButtonText?.Text = Game.GetLocTxt(invited ? TextKeys.Invited : item.isOnline ? LKeys.INVITE : LKeys.OFFLINE);
        challengeButton?.Owner.IsActive = Game.uiScreen == UIScreens.GameplayScreen;
        challengeButton?.ChangeButtonState(canChallenge ? UIButton.ButtonState.Enabled : UIButton.ButtonState.Disabled);
    }

    public void FetchProfilePic()
    {
        if (item is { profileSprite: { } picture }) ShowPicture(picture);
        else if (item is not null) ShowAvatar(item.pictureURL);
    }

    public void RetryDownload() =>
        Run(DownloadPicture(SocialPictureURL(item?.facebookID ?? ""), (_, picture) => ShowPicture(picture)));

    public void ToggleSelect() => item?.ToggleSelected(!item.selected);

    public void ChallengeFriend()
    {
        // The friend is held apart from item because the row may show another one by the time the
        // answer comes. A challenge that is under way or sent blocks a second; a failed one goes
        // back to None and can be tried again.
        if (item is not { invitation: Invitation.None } friend) return;

        Advance(Invitation.Sending);
        PhotonManager.instance.SendChallenge(friend.playfabID, isSent =>
        {
            Advance(isSent ? Invitation.Sent : Invitation.None);
            Game.onGameNotificationEvent?.Invoke(
                isSent ? $"{Game.GetLocTxt(LKeys.INVITESENT)} {friend.name}" : Game.GetLocTxt(LKeys.INVITEFAILED));
        });

        void Advance(Invitation invitation)
        {
            friend.invitation = invitation;
            if (!IsDestroyed) UpdateItem();
        }
    }

    protected override void OnEnable() => FetchProfilePic();
}
