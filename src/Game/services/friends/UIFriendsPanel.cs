/*
 * Fetches the friends when the window opens and hands them to the scroll view. OnEnable empties
 * the list and calls LoadFriends after a short delay. The reply goes to Receive, which passes a
 * filled list to ProcessFriends and turns anything else into an error dialog that closes the
 * window.
 */
using Checkers.Protocol;

namespace Checkers;

/// <summary>The friends window, which fetches its list each time it opens.</summary>
public sealed class UIFriendsPanel(UIWindow friendsWindow, UIFriendsPanelScrollView friendsPanelScrollView) : Component
{
    private const float LoadDelay = 0.1f;

    public List<FriendItem2> friends { get; private set; } = [];

    public void ResetFriends() => friendsPanelScrollView.StartScrollView(friends = []);

    public void LoadFriends()
    {
        DialogBox.ShowLoadingScreen(Game.GetLocTxt(LKeys.FETCHINGFRIENDS), canCancel: true, Close);
        PlayFabManager.instance.GetFriendsList(Receive);
    }

    public void ProcessFriends(List<PublicProfile> entries)
    {
        friends = entries.ConvertAll(entry =>
            new FriendItem2(PlayerNames.Received(entry.DisplayName) ?? "", entry.PlayerId, entry.AvatarUrl, PhotonManager.instance.IsFriendOnline(entry.PlayerId)));
        DialogBox.HideLoadingScreen();
        friendsPanelScrollView.StartScrollView(friends);
    }

    public void ShowErrorWindow(string message) =>
        DialogBox.Show(Game.GetLocTxt(LKeys.ALERT), message, Game.GetLocTxt(LKeys.OK), (_, _) => Close());

    protected override void OnEnable()
    {
        ResetFriends();
        CallAfter(LoadDelay, LoadFriends);
    }

    /// <summary>
    /// A window closed within the delay must not start a fetch.
    /// </summary>
    protected override void OnDisable() => CancelCall(LoadFriends);

    private void Receive(bool success, List<PublicProfile>? entries)
    {
        // The player may have stopped waiting.
        if (!IsRunning) return;

        if (entries is { Count: > 0 }) ProcessFriends(entries);
        else ShowErrorWindow(Game.GetLocTxt(success ? LKeys.NOFRIENDS : LKeys.GETFRIENDLISTFAILED));
    }

    private void Close() => friendsWindow.CloseWindow();
}
