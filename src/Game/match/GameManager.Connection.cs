/*
 * Keeps the match waiting while this device is out of step, and gives it up if that lasts too
 * long. OnPause reports a pause or leads to Resume, which marks a request as open so that isInStep
 * stays false until it is over. CheckForInternetConnection, meant to be called again and again,
 * counts the calls spent out of step, shows the retry notice, and clears up once the device is
 * back.
 */
namespace Checkers;

// This device's own absences: the background, and a lost network.
public sealed partial class GameManager
{
    private const int ReconnectSeconds = 90;

    /// <summary>
    /// Grows by one per check, so it measures seconds only if the check runs once a second.
    /// </summary>
    private int _secondsOutOfStep;

    /// <summary>Whether this device knows all that has happened in the game. While it does not, clock, input and results wait.</summary>
    public bool isInStep =>
        !isAbandoned && (!hasRemoteOpponent || (Game.isConnectedToInternet && online.inRoom && !online.isRequesting));

    protected override void OnPause(bool paused)
    {
        if (!Game.isOnlineGame || isAbandoned)
            return;
        if (paused && Game.isConnectedToInternet)
            online.handlePause(true);
        else if (!paused)
            Resume();
    }

    private void Resume()
    {
        // Nobody else can have moved the game on, so there is nothing to catch up with.
        if (!hasRemoteOpponent)
        {
            online.handlePause(false);
            return;
        }

        if (!Game.isConnectedToInternet)
        {
            CheckConnectionWhileInternetOff();
            return;
        }

        DialogBox.ForceCloseDialogWithCancelCallback();
        if (!isSettled && !DialogBox.showingLoadingScreen)
            ShowProgressBar(Game.GetLocTxt(LKeys.PUNREJOINING));
        // Set before the return is reported, so that clock, input and results already wait for the
        // opponent's state.
        online.isRequesting = true;
        online.handlePause(false);
    }

    private void CheckConnectionWhileInternetOff() => DialogBox.Show(
        Game.GetLocTxt(LKeys.NONET), Game.GetLocTxt(LKeys.CHECKCONNECTION), Game.GetLocTxt(LKeys.OK), Game.GetLocTxt(LKeys.TRYAGAIN),
        (leave, _) =>
        {
            if (leave)
            {
                hud.ContinueToMainMenu();
                return;
            }

            DialogBox.ShowLoadingScreen(Game.GetLocTxt(LKeys.PUNRETRYCONN));
            CallAfter(1, HandleTryAgain);
        });

    private void HandleTryAgain()
    {
        // The device may have got back into step during the one-second wait; resuming then would
        // put it out of step again.
        if (!isInStep)
            Resume();
    }

    private void CheckForInternetConnection()
    {
        if (!hasStarted)
            return;
        if (!isInStep)
        {
            // The count rises before the comparison, so checks 1 to 90 wait and the 91st ends the
            // match.
            if (++_secondsOutOfStep > ReconnectSeconds)
                ShowDisconnectedDialog(disconnectedNotice);
            else if (!(Game.isConnectedToInternet && online.inRoom))
                CallAfter(0.5f, ShowRetryNotice);
            return;
        }

        if (_secondsOutOfStep > 0)
            HideWaitingNotices();

        // A decided game is shown to the end even if the loser walks out on it.
        if (winner is null || Game.playMode == PlayModes.OnlineRandom)
            CheckIfBothPlayerExist();
    }

    private void ShowRetryNotice()
    {
        // Checked again because half a second has passed, and an open dialog must not be covered.
        if (!isInStep && !DialogBox.showingDialog)
            DialogBox.ShowLoadingScreen(Game.GetLocTxt(LKeys.PUNRETRYCONN));
    }

    private void HideWaitingNotices()
    {
        // The notice that ended the match must stay open, as answering it is the way to the menu.
        if (isAbandoned)
            return;
        _secondsOutOfStep = 0;
        HideProgressBar();
        DialogBox.HideLoadingScreen();
        if (DialogBox.showingDialog)
            DialogBox.CloseDialog();
    }
}
