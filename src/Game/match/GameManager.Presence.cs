using Checkers.Clients;

namespace Checkers;

// Whether the opponent is still there, and how a match ends when it is not.
public sealed partial class GameManager
{
    public const string disconnectedNotice = "You got disconnected from the game";

    /// <summary>The opponent is generated or has gone for good, so the computer plays its side.</summary>
    public bool otherPlayerQuit
    {
        get => presence.otherPlayerQuit;
        private set => presence.otherPlayerQuit = value;
    }

    /// <summary>The other player has left for good, which the next presence check acts on.</summary>
    public bool isOtherPlayerLeft
    {
        get => presence.isOtherPlayerLeft;
        private set => presence.isOtherPlayerLeft = value;
    }

    /// <summary>The match is over for this device without a result; only the way to the menu is left.</summary>
    public bool isAbandoned { get; private set; }

    /// <summary>Whether another device shares this game. Otherwise it is played here alone, whatever becomes of the connection.</summary>
    public bool hasRemoteOpponent => Game.isOnlineGame && hasStarted && !otherPlayerQuit && !isAbandoned;

    public bool isOpponentGone => presence.isGone;

    /// <summary>Somebody in the room who is not playing in the current game.</summary>
    public RelayPlayer? newcomer => presence.newcomer;

    private OpponentPresence presence => field ??= new(() => oponentPlayer.id, () => hasStarted, () => hasRemoteOpponent);

    private RelayPlayer? opponentSeat => presence.seat;

    private bool isPlayerWentToBG => presence.isInBackground;

    private bool isOpponentAway => presence.isAway;

    /// <summary>
    /// The opponent says that it leaves. After a result that means no next game; during a game, where a word alone would end it,
    /// only the word and the going together do.
    /// </summary>
    public void HandleOpponentLeaving(int actor) => presence.HandleLeaving(actor, isDecided: winner is not null);

    /// <summary>Gives a random opponent's side to the computer, or ends a private game, if the other player has gone.</summary>
    public void CheckIfBothPlayerExist()
    {
        if (!isOpponentGone)
            return;
        if (Game.playMode == PlayModes.OnlinePrivate)
            FriendLeftGameDialog();
        else
            PlayWithAIOponent();
    }

    public void PlayWithAIOponent()
    {
        otherPlayerQuit = true;
        oponentPlayer.isRandomDelayAI = true;
        localPlayer.isRandomDelayAI = false;
    }

    /// <summary>Stops the match for good and tells the other device.</summary>
    public void AbandonMatch()
    {
        if (isAbandoned)
            return;

        // A game that is won stays won, even if the player does not wait for the result screen.
        if (hasStarted && winner == localPlayer.pawnColor && !isSettled && isInStep)
            hud.SettleMissedGame(isWon: true);
        stake.Forfeit();
        PublishState();
        isAbandoned = true;
        if (Game.isOnlineGame)
        {
            MakeRoomVisible(false);
            online.CallOthers(RemoteCall.SetOtherPlayerLeftGame);
        }

        EndTurn();
        CancelCalls();
        hud.CancelGameOverCountdownTimer();
    }

    public void FriendLeftGameDialog() =>
        EndWithNotice($"{Game.GetLocTxt(TextKeys.FriendLeftMatch)}{RefundStake()}", () =>
        {
            DialogBox.ShowLoadingScreen(Game.GetLocTxt(LKeys.PLEASEWAIT));
            CallAfter(1, hud.ContinueToMainMenu);
        });

    public void ShowDisconnectedDialog(string reason) =>
        EndWithNotice(reason.Length > 0 ? reason : Game.GetLocTxt(LKeys.GAMENOTEXIST), hud.ContinueToMainMenu);

    /// <summary>Abandons the match with a notice that replaces any other and can only be answered by leaving.</summary>
    public void EndWithNotice(string body, Action leave)
    {
        if (isAbandoned)
            return;
        AbandonMatch();
        HideProgressBar();
        DialogBox.CloseDialog();
        DialogBox.Show(Game.GetLocTxt(LKeys.ALERT), body, Game.GetLocTxt(LKeys.OK), (_, _) => leave(), keepDialog: true);
    }
}
