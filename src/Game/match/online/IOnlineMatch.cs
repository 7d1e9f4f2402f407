namespace Checkers;

/// <summary>All that the online and chat side know of the match that the game scene plays, and all they may tell it.</summary>
public interface IOnlineMatch
{
    bool hasStarted { get; }

    bool isAbandoned { get; }

    bool hasRemoteOpponent { get; }

    /// <summary>Whether a game has been decided that the opponent, by the state it last left in the room, knows nothing of.</summary>
    bool hasOpponentMissedResult { get; }

    bool isOpponentJoined { get; set; }

    bool isOtherPlayerLeft { get; set; }

    /// <summary>Runs a method on the match's clock, so that it is dropped with the match.</summary>
    void CallAfter(float seconds, Action method);

    void StartOnlineGame(bool playsBlack);

    void HideProgressBar();

    void ResumeWithoutAnswer();

    void ShowDisconnectedDialog(string reason);

    /// <summary>Stops the match for good and tells the other device.</summary>
    void AbandonMatch();

    // What the other device's remote calls reach.
    Players localPlayer { get; }

    Players oponentPlayer { get; }

    Players player1 { get; }

    Players player2 { get; }

    Pawn.PawnColor? winner { get; }

    bool otherPlayerQuit { get; set; }

    bool isTurnOpenToOpponent { get; }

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

    bool EndOpponentsReturn();

    void ResetRandomAIComponents();

    void ResetGameForReconnectedPlayer();

    void HandleOpponentLeaving(int actor);
}
