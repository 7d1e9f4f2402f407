namespace Checkers;

/// <summary>What one device of a match can ask of the other. The names travel on the wire, so none may change.</summary>
public enum RemoteCall
{
    LoadGamescene,
    StartGame,
    CancelStartingGameTImer,
    ChatMessage,

    MovePawnPUN,
    MovePawnWhileAIKingExist,
    AssignPlayerTurn,
    DisableMoveHighlighters,
    CancelTimerForBoth,

    ShowGameWon,
    ShowGameLost,
    SetPUNGameStateToGameOver,
    DisplayText,
    TestGameResultShow,
    Rematch,

    GetPlayerCounter,
    SetPlayerCounter,
    GetPawnPosition,
    SetPawnPosition,
    ResetRandomAIComponents,
    GameReconnectedInGameOverScreen,
    ResetGameForReconnectedPlayer,
    ResetGame,

    SetOtherPlayerLeftGame,
    SetOponentAsAIForRematch,
    AssignAIOponent,
    UpdatePlayerQuit,
    SetRandomDelayForAI,
    UpdateRandomDelay,
}
