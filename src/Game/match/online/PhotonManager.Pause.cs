namespace Checkers;

public sealed partial class PhotonManager
{
    private static readonly TimeSpan MatchKeepAlive = TimeSpan.FromSeconds(90);

    /// <summary>Tells the opponent that the application has gone to the background, or catches up with the match on its return.</summary>
    public void handlePause(bool pause)
    {
        if (pause)
            GoToBackground();
        else
            ComeBack();
    }

    /// <summary>Hands the master's role to the opponent, unless that one is away too.</summary>
    public void SwitchMasterClient()
    {
        if (isOpponentPresent)
            relay.HandOverMaster(opponent!);
    }

    // The match calls handlePause only while there is a network and no request is pending; this much must happen regardless.
    protected override void OnPause(bool paused)
    {
        relay.IsInBackground = paused;
        if (paused)
            matchReturn.GoToBackground(Stage.Clock.GetUtcNow(), isOnResult: Game.uiScreen == UIScreens.GameOverScreen);
        else if (WentToBackground(relay.LocalPlayer))
            SetWentToBackground(false);
    }

    private void GoToBackground()
    {
        if (Game.uiScreen != UIScreens.GameOverScreen)
            relay.BackgroundKeepAlive = MatchKeepAlive;
        if (!inRoom)
            return;

        SetWentToBackground(true);
        SwitchMasterClient();
        AnnouncePause(true);
    }

    private void ComeBack()
    {
        var wasAwayTooLong = matchReturn.ComeBack(Stage.Clock.GetUtcNow(), isPrivateGame: Game.playMode == PlayModes.OnlinePrivate);

        if (hasMatchStarted)
            match!.CameBack();
        if (inRoom)
            AnnouncePause(false);

        if (!hasRemoteOpponent)
            isRequesting = false;
        else if (wasAwayTooLong)
            GiveUpRejoin();
        else if (inRoom)
            RequestMatchState();
    }

    private void AnnouncePause(bool paused) => RaiseEvent(PunEvents.ON_PLAYER_PAUSED, paused, new(includesLaterArrivals: true));
}
