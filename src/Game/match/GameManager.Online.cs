/*
 * Takes in events from the online side and turns them into flags or calls on the match and its
 * hud. Some take effect later: a departure only sets a flag, which the next presence check acts
 * on. Others act at once, such as OpponentQuit, which gives the opponent's side to the computer.
 */
namespace Checkers;

// What the online side tells the match has happened; the match decides what follows.
public sealed partial class GameManager
{
    public Pawn.PawnColor localSide => localPlayer.pawnColor;

    public void OpponentJoined() => _opponentWait.isOpponentJoined = true;

    public void OpponentGoneBeforeStart() => _opponentWait.isOpponentJoined = false;

    public void OpponentLeftRoom() => isOtherPlayerLeft = true;

    /// <summary>
    /// Setting otherPlayerQuit also makes hasRemoteOpponent false, so legs and state are no longer
    /// sent.
    /// </summary>
    public void OpponentQuit() => otherPlayerQuit = oponentPlayer.isRandomDelayAI = true;

    public void ComputerTookOver(int playerID)
    {
        // The other device may hand its own player to the computer, never this device's.
        if (playerID == oponentPlayer.id)
            oponentPlayer.isRandomDelayAI = true;
    }

    public void PlayerTookSideBack(int playerID)
    {
        // Acts only while this device's own player is marked as played by the computer; an id that
        // matches neither player changes nothing.
        if (localPlayer.isRandomDelayAI && (player1.id == playerID ? player1 : player2.id == playerID ? player2 : null) is { } side)
            side.isRandomDelayAI = false;
    }

    public void OpponentHidMarkers()
    {
        if (isTurnOpenToOpponent)
            DisableMoveHighlighters();
    }

    public void RematchCalled(bool isOwnCall)
    {
        if (isOwnCall)
            hud.ReMatch();
        else
            hud.ReMatchWhenDue();
    }

    public void OpponentAnsweredReturn(bool inGameOverScreen, int? timerSeconds)
    {
        // An opponent outside the result screen has a game to show, so its snapshot is requested.
        // On the result screen only the countdown is taken over, and a null timer leaves it alone.
        if (!inGameOverScreen)
            ResetGameForReconnectedPlayer();
        else if (timerSeconds is { } seconds)
            hud.UpdateTimerInGameOverScreen(seconds);
    }

    public void OpponentReturnedToResult(int totalPausedTime) => hud.GameReconnectedInGameOverScreen(totalPausedTime);

    public void GameGoneOnOtherDevice()
    {
        // Cancelled here as well because the dialog call does nothing once the match is abandoned.
        hud.CancelGameOverCountdownTimer();
        ShowDisconnectedDialog(disconnectedNotice);
    }

    public void CameBack() => PawnDOScale();
}
