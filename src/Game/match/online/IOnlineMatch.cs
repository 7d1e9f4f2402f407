namespace Checkers;

/// <summary>All that the online and chat side know of the match that the game scene plays, and all they may tell it.</summary>
public interface IOnlineMatch
{
    bool hasStarted { get; }

    bool isAbandoned { get; }

    bool hasRemoteOpponent { get; }

    /// <summary>Whether a game has been decided that the opponent, by the state it last left in the room, knows nothing of.</summary>
    bool hasOpponentMissedResult { get; }

    /// <summary>Runs a method on the match's clock, so that it is dropped with the match.</summary>
    void CallAfter(float seconds, Action method);

    void StartOnlineGame(bool playsBlack);

    void HideProgressBar();

    void ResumeWithoutAnswer();

    void ShowDisconnectedDialog(string reason);

    /// <summary>An opponent has taken the other seat of the room, ahead of the start.</summary>
    void OpponentJoined();

    /// <summary>The opponent who was to play is gone before the start, or this device has lost the room, so the wait begins again.</summary>
    void OpponentGoneBeforeStart();

    /// <summary>The opponent has left the room for good.</summary>
    void OpponentLeftRoom();

    /// <summary>Stops the match for good and tells the other device.</summary>
    void AbandonMatch();

    // What the other device's remote calls reach.
    Pawn.PawnColor localSide { get; }

    Pawn.PawnColor? winner { get; }

    /// <summary>The other device says that its player has quit, and the computer plays that side.</summary>
    void OpponentQuit();

    /// <summary>The other device says that the computer plays a player's side; only the opponent's side counts.</summary>
    void ComputerTookOver(int playerID);

    /// <summary>The other device says that a player has taken the side back from the computer.</summary>
    void PlayerTookSideBack(int playerID);

    /// <summary>The other device has ended a turn and hidden its markers.</summary>
    void OpponentHidMarkers();

    /// <summary>The other device says that the computer plays the opponent's side from now on.</summary>
    void PlayWithAIOponent();

    /// <summary>A device has called for the next game: this one, or the other.</summary>
    void RematchCalled(bool isOwnCall);

    /// <summary>The other device answers this one's return: from a game under way, or from its result screen with its countdown.</summary>
    void OpponentAnsweredReturn(bool inGameOverScreen, int? timerSeconds);

    /// <summary>The other device is back on its result screen after so many seconds away, and asks how this one stands.</summary>
    void OpponentReturnedToResult(int totalPausedTime);

    /// <summary>The other device answers this one's return: the game is no more.</summary>
    void GameGoneOnOtherDevice();

    /// <summary>This device is back from the background.</summary>
    void CameBack();

    void CancelStartingGameTImer();

    void MovePawnFromPUN(string pawnName, int fromCell, int toCell, bool isJump, string? destroyPawnName);

    void MovePawnWhileAIKingExistPUN(string pawnName, int front, int frontFirstRow, int back, int backLastRow);

    void AssignPlayerTurn();

    void AssignPlayerTurn(int stamp);

    void CancelCountdownTimer();

    bool HandleRemoteResult(bool isWon);

    void DisplayTextFromOpponent(bool isUserNoValidMoves);

    void GetPlayerCounter();

    void GetPawnPosition();

    bool UpdatePawnPosition(string gamePlayJSON, bool isAnswer);

    /// <summary>How many turns of this device's side can have run out on the other device since this device last saw the game.</summary>
    int missableTurns { get; }

    bool EndOpponentsReturn();

    void ResetRandomAIComponents();

    void HandleOpponentLeaving(int actor);
}
