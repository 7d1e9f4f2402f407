/*
 * Switches the parts of the scene around the board on and off: the progress screen, each player's
 * glow and timer, the stakes and the play panel. The methods that switch on a glow or a timer
 * touch only the player on turn, while those that switch off clear both sides, so a turn change
 * needs the clearing first.
 */
namespace Checkers;

// What the game scene shows around the board.
public sealed partial class GameManager
{
    public void ShowProgressBar(string title)
    {
        progressScreenTitle.Text = title;
        // Switched on each time, since HideProgressScreenloadingImage may have left it off.
        progressImage.IsActive = true;
        progressScreen.IsActive = true;
    }

    public void HideProgressBar() => progressScreen.IsActive = false;

    public void HideProgressScreenloadingImage() => progressImage.IsActive = false;

    public void DisablePlayerGlow() => localPanel.isOnTurn = oponentPanel.isOnTurn = false;

    public void DisablePlayerTimer() => localPanel.playerTimer.IsActive = oponentPanel.playerTimer.IsActive = false;

    public void DisablePlayerProfileAnimation() => DisablePlayerGlow();

    public void DisablePlayerTimerAnimation() => DisablePlayerTimer();

    /// <summary>
    /// Clears the glow and leaves the timers as they are.
    /// </summary>
    public void DisablePlayerTimerOffline() => DisablePlayerGlow();

    public void DisablePlayerAllAnimations()
    {
        DisablePlayerProfileAnimation();
        DisablePlayerTimerAnimation();
    }

    /// <summary>Takes the finished game off the screen.</summary>
    public void ClearTable()
    {
        // The panel stays off until AnimateBoard switches it on again.
        gamePlayPanel.IsActive = false;
        board.DestroyObjects();
    }

    /// <summary>
    /// Whose turn it is gets read when this runs, so a delayed call lights the player on turn at
    /// that moment.
    /// </summary>
    private void UpdateProfileAnimation() => playerOnTurn.panel.isOnTurn = true;

    private void EnablePlayerTimer()
    {
        playerOnTurn.panel.playerTimer.IsActive = true;
        StartPlayerTimer(playerOnTurn);
    }

    private void AssignPlayerValues()
    {
        localPanel.Show(localPlayer);
        oponentPanel.Show(oponentPlayer);
    }

    // The turn's glow comes on only once the table has arrived.
    private void AssignPlayerValuesSinglePlayer()
    {
        AssignPlayerValues();
        // Both glows go off first, so none shows during the 0.2 seconds before the right one is
        // lit.
        DisablePlayerGlow();
        this.InvokeDelayed(UpdateProfileAnimation, 0.2f);
    }

    private void AnimateBoard() => gamePlayPanel.IsActive = true;

    private void HandleDeductCoins(bool isNewPlayer)
    {
        // Both delays count from now, so the stakes show from 0.5 to 4.5 seconds, four seconds in
        // all.
        CallAfter(0.5f, DeductCoins);
        CallAfter(4.5f, DisableDeductCoins);
    }

    // An online opponent chooses a stake of its own, which this device never learns.
    private void DeductCoins()
    {
        localPanel.ShowStake(PlayerPreference.betAmount);
        if (!Game.isOnlineGame)
            oponentPanel.ShowStake(PlayerPreference.betAmount);
    }

    /// <summary>
    /// Clears both panels, which also covers the online case where only the local stake was shown.
    /// </summary>
    private void DisableDeductCoins() => localPanel.deductCoins.IsActive = oponentPanel.deductCoins.IsActive = false;
}
