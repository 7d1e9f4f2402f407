namespace Checkers;

/// <summary>The panel on which a friend's challenge is accepted or declined.</summary>
public sealed class UIGameRequestNotification(SceneObject _root) : UIRequestPanel(_root)
{
    private Challenge? _json;

    private static IntroScreenUIController? menu => GameManagerMain.instance.introScreenUIController;

    public override void Accept()
    {
        if (respondedToButtons)
            return;

        if (PlayerProfile.totalCoins < IntroScreenUIController.MinStake)
        {
            Reject();
            DialogBox.Notify(LKeys.ALERT, LKeys.MINIMUMCOINSREQUIRED);
        }
        else if (PhotonManager.match is { hasStarted: true, isAbandoned: false })
        {
            // The answer counts at once, or a rematch could take its stake while the dialog fades.
            DialogBox.Confirm(LKeys.QUIT, TextKeys.LeaveForChallenge, LKeys.QUIT, Join, skipCallbackDelay: true);
        }
        else
        {
            Join();
        }
    }

    public override void Reject() => Respond(LKeys.REJECTEDREQUEST, ChatKeyword.REJECTGAME);

    protected override string? Read(string message) =>
        (_json = Challenge.Parse(message)) is { } challenge ? Ask(challenge.senderID, challenge.senderName, LKeys.CHALLENGE) : null;

    protected override void OnEnable()
    {
        base.OnEnable();
        Subscribe<Game.OnRequest>(h => Game.onGameRequestEvent += h, h => Game.onGameRequestEvent -= h, OnGameRequest);
    }

    // Every match is entered from the menu, which is also where the player stays if the room is gone.
    private static IEnumerable<Wait> JoinFromMenu(string roomName)
    {
        GameManagerMain.instance.gameSceneUIController?.ContinueToMainMenu();
        yield return Wait.Until(() => menu is { isAtRest: true });
        menu!.JoinChallenge(roomName);
    }

    private void OnGameRequest(string message) => EnqueueOnce(message);

    private void Join()
    {
        if (Respond(LKeys.JOININGTHEGAME, ChatKeyword.JOINGAME))
            Run(JoinFromMenu(_json!.roomName));
    }
}
