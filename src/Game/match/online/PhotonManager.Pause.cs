namespace Checkers;

public sealed partial class PhotonManager
{
    static readonly TimeSpan LongestPrivateAbsence = TimeSpan.FromSeconds(90);
    static readonly TimeSpan LongestResultAbsence = TimeSpan.FromSeconds(60);
    static readonly TimeSpan MatchKeepAlive = TimeSpan.FromSeconds(90);

    DateTimeOffset? _pauseTime;
    DateTimeOffset? _gameOverPauseTime;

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
        {
            _pauseTime = Stage.Clock.GetUtcNow();
            _gameOverPauseTime = Game.uiScreen == UIScreens.GameOverScreen ? _pauseTime : null;
        }
        else if (WentToBackground(relay.LocalPlayer))
        {
            SetWentToBackground(false);
        }
    }

    void GoToBackground()
    {
        if (Game.uiScreen != UIScreens.GameOverScreen)
            relay.BackgroundKeepAlive = MatchKeepAlive;
        if (!inRoom)
            return;

        SetWentToBackground(true);
        SwitchMasterClient();
        AnnouncePause(true);
    }

    void ComeBack()
    {
        var now = Stage.Clock.GetUtcNow();
        var wasAwayTooLong = _gameOverPauseTime is not null
            ? now - _gameOverPauseTime >= LongestResultAbsence
            : Game.playMode == PlayModes.OnlinePrivate && now - _pauseTime >= LongestPrivateAbsence;
        (_pauseTime, _gameOverPauseTime) = (null, null);

        if (hasMatchStarted)
            GameManager.PawnDOScale();
        if (inRoom)
            AnnouncePause(false);

        if (!hasRemoteOpponent)
            isRequesting = false;
        else if (wasAwayTooLong)
            GiveUpRejoin();
        else if (inRoom)
            RequestMatchState();
    }

    void AnnouncePause(bool paused) => RaiseEvent(PunEvents.ON_PLAYER_PAUSED, paused, new(includesLaterArrivals: true));
}
