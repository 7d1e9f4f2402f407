namespace Checkers;

// Which screen shows, the pause screen and the back key.
public sealed partial class GameSceneUIController
{
    private UIScreens _wantedScreen;
    private Routine? _screenChange;

    public required SceneObject _toggleMusicTickMark { get; init; }

    public required SceneObject _toggleSFXTickMark { get; init; }

    /// <summary>The pause screen only covers the match, which goes on behind it.</summary>
    public bool gamePaused => _wantedScreen == UIScreens.PauseScreen;

    public override void HandleBack()
    {
        if (DialogBox.showingLoadingScreen)
            QuitGame();
        else if (DialogBox.showingDialog)
            DialogBox.CloseDialogWithCancelCallback();
        else if (IsAnyWindowOpen() && Game.playMode != PlayModes.OnlinePrivate)
            HideAllWindows(forceClose: false);
        else if (isResultShown)
            QuitGame();
        else
            TogglePauseScreen();
    }

    public void TogglePauseScreen()
    {
        if (Game.tweeningUI || isResultShown || quiting)
            return;
        ShowTickMarks();
        GoTo(gamePaused ? UIScreens.GameplayScreen : UIScreens.PauseScreen);
    }

    public void ToggleMusic()
    {
        SoundManager.instance.ToggleMusic();
        ShowTickMarks();
    }

    public void ToggleSFX()
    {
        SoundManager.instance.ToggleFX();
        ShowTickMarks();
    }

    private void ShowTickMarks()
    {
        _toggleMusicTickMark.IsActive = PlayerPreference.isMusicEnabled;
        _toggleSFXTickMark.IsActive = PlayerPreference.isSFXEnabled;
    }

    private void GoTo(UIScreens screen)
    {
        _wantedScreen = screen;
        if (_screenChange is not { IsRunning: true })
            _screenChange = Run(ChangeScreens());
    }

    // The framework drops a request made during a tween, but a result must not be lost, so this asks until the screen is there.
    private IEnumerable<Wait> ChangeScreens()
    {
        while (!quiting && !(Game.uiScreen == _wantedScreen && GetScreen(_wantedScreen) is { IsActive: true }))
        {
            if (!Game.tweeningUI)
            {
                if (isResultShown)
                    HideAllWindows(forceClose: true);
                ShowScreen(_wantedScreen);
            }

            // A tween takes the lock only in its first frame, so a single frame without the lock proves nothing.
            for (var calmFrames = 0; calmFrames < 2; calmFrames = Game.tweeningUI ? 0 : calmFrames + 1)
                yield return Wait.NextFrame;
        }
    }
}
