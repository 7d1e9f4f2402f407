namespace Checkers;

// What the game scene shows around the board.
public sealed partial class GameManager
{
    public void ShowProgressBar(string title)
    {
        progressScreenTitle.Text = title;
        progressImage.IsActive = true;
        progressScreen.IsActive = true;
    }

    public void HideProgressBar() => progressScreen.IsActive = false;

    public void HideProgressScreenloadingImage() => progressImage.IsActive = false;

    public void DisablePlayerGlow() => localPanel.isOnTurn = oponentPanel.isOnTurn = false;

    public void DisablePlayerTimer() => localPanel.playerTimer.IsEnabled = oponentPanel.playerTimer.IsEnabled = false;

    public void DisablePlayerAllAnimations()
    {
        DisablePlayerGlow();
        DisablePlayerTimer();
    }

    /// <summary>Takes the finished game off the screen.</summary>
    public void ClearTable()
    {
        gamePlayPanel.IsActive = false;
        board.DestroyObjects();
    }

    private void UpdateProfileAnimation() => playerOnTurn.panel.isOnTurn = true;

    private void EnablePlayerTimer()
    {
        playerOnTurn.panel.playerTimer.IsEnabled = true;
        StartPlayerTimer(playerOnTurn);
    }

    private void AssignPlayerValues()
    {
        localPanel.Show(localPlayer);
        oponentPanel.Show(oponentPlayer);
    }

    private void AnimateBoard() => gamePlayPanel.IsActive = true;

    private void HandleDeductCoins(bool isNewPlayer)
    {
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

    private void DisableDeductCoins() => localPanel.deductCoins.IsActive = oponentPanel.deductCoins.IsActive = false;
}
