/*
 * Connects the HUD with the other player. OnUpdate reads the state of the match and the connection
 * and shows the social buttons to suit, while OnMessageRecieved sends a chat message to the bubble
 * of whoever wrote it.
 */
namespace Checkers;

// The HUD's ways to other people: chat bubbles, the friend request and the challenge.
public sealed partial class GameSceneUIController
{
    public required SceneObject chatButton { get; init; }

    public required SceneObject addFriendButton { get; init; }

    public required SceneObject friendsButton { get; init; }

    public required ChatBubble localBubble { get; init; }

    public required ChatBubble oponentBubble { get; init; }

    public void ShowChatWindow() => ShowWindow(UIWindows.ChatWindow);

    public void CloseChatWindow() => HideWindow(UIWindows.ChatWindow);

    public void ShowFriendsWindow() => ShowWindow(UIWindows.FriendsWindow);

    public static void AddFriend()
    {
        // Asked again at the press, because the button shows only what the last update found. The
        // opponent's id is read on the strength of this check.
        if (online.canBefriendOpponent)
            online.AddFriend(online.opponent!.PlayerId, match.oponentPlayer.profileCC.playerName);
    }

    protected override void OnUpdate()
    {
        // Offline the buttons keep the state they were built with, which is hidden.
        if (!Game.isOnlineGame)
            return;

        chatButton.IsActive = match.hasStarted;
        addFriendButton.IsActive = online.canBefriendOpponent;
        friendsButton.IsActive = online.isWaitingForOpponent;

        // The turn clock is running, and the board must not stay hidden behind the list.
        if (match.hasStarted && GetWindow(UIWindows.FriendsWindow) is { IsActive: true } friends)
            friends.CloseWindow();
    }

    private void OnMessageRecieved(string sender, string message)
    {
        // A message that comes before the start or over another screen is dropped, not kept for
        // later.
        if (!match.hasStarted || Game.uiScreen != UIScreens.GameplayScreen)
            return;

        // The player's own words appear as sent, the opponent's pass through translation, and
        // other senders are ignored.
        if (sender == PlayerProfile.playFabID)
            localBubble.Say(message);
        else if (sender == online.opponent?.PlayerId)
            oponentBubble.Say(Translation.ChatPhrase(message));
    }
}
