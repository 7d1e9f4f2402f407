namespace Checkers;

public sealed partial class PhotonManager
{
    static GameSceneUIController hud => GameManagerMain.instance.gameSceneUIController!;

    /// <summary>Runs a remote call on the other device.</summary>
    public void CallOthers(string name, params object?[] arguments) => relay.CallOthers(name, arguments);

    /// <summary>Runs a remote call on the other device, and on this one at once.</summary>
    public void CallAll(string name, params object?[] arguments) => relay.CallAll(name, arguments);

    public void RotateEventRaise() => GameManager.RaiseRotateBoard();

    void AcceptRemoteCalls()
    {
        var calls = relay.Calls;
        calls.Add(nameof(LoadGamescene), LoadGamescene);
        calls.Add(nameof(StartGame), StartGame);
        calls.Add("CancelStartingGameTImer", () => InMatch(game => game.CancelStartingGameTImer()));
        calls.Add("ChatMessage", (string sender, string message) => { });

        calls.Add("MovePawnPUN", (string pawnName, int fromCell, int toCell, bool isJump, string? destroyPawnName) =>
            InMatch(game => game.MovePawnFromPUN(pawnName, fromCell, toCell, isJump, destroyPawnName)));
        calls.Add("MovePawnWhileAIKingExist", (string pawnName, int front, int frontFirstRow, int back, int backLastRow) =>
            InMatch(game => game.MovePawnWhileAIKingExistPUN(pawnName, front, frontFirstRow, back, backLastRow)));
        calls.Add("AssignPlayerTurn", (int stamp) => InMatch(game => game.AssignPlayerTurn(stamp)));
        calls.Add("DisableMoveHighlighters", () => InMatch(_ => GameManager.DisableMoveHighlighters()));
        calls.Add("CancelTimerForBoth", () => InMatch(game => game.CancelCountdownTimer()));

        calls.Add("ShowGameWon", () => InMatch(game => ShowResult(game, isWon: true)));
        calls.Add("ShowGameLost", () => InMatch(game => ShowResult(game, isWon: false)));
        calls.Add("SetPUNGameStateToGameOver", () => InMatch(_ => punGameState = PUNGameStates.GameOver));
        calls.Add("DisplayText", (bool value) => InMatch(_ => GameManager.DisplayText(value)));
        calls.Add("TestGameResultShow", () => InMatch(game => game.LostGame()));
        calls.Add("Rematch", () => InMatch(_ => hud.ReMatch()));

        calls.Add("GetPlayerCounter", () => InMatch(game => game.GetPlayerCounter()));
        calls.Add("SetPlayerCounter", (int player1Count, int player2Count) => InMatch(_ => SetPlayerCounter(player1Count, player2Count)));
        calls.Add("GetPawnPosition", () => InMatch(game => game.GetPawnPosition()));
        calls.Add("SetPawnPosition", (string gamePlayJSON) => InMatch(game => SetPawnPosition(game, gamePlayJSON)));
        calls.Add("ResetRandomAIComponents", () => InMatch(game => game.ResetRandomAIComponents()));
        calls.Add("GameReconnectedInGameOverScreen", (int totalPausedTime) =>
            InMatch(_ => hud.GameReconnectedInGameOverScreen(totalPausedTime)));
        calls.Add("ResetGameForReconnectedPlayer", (bool inGameOverScreen, int? timerSeconds) =>
            InMatch(game => ResetGameForReconnectedPlayer(game, inGameOverScreen, timerSeconds)));
        calls.Add("ResetGame", () => InMatch(ResetGame));

        calls.Add("SetOtherPlayerLeftGame", () => InMatch(game => game.isOtherPlayerLeft = true));
        calls.Add("SetOponentAsAIForRematch", () => InMatch(_ => hud.PlayWithAIOponent()));
        calls.Add("AssignAIOponent", (int playerID) => InMatch(_ => hud.PlayWithAIOponent()));
        calls.Add("UpdatePlayerQuit", () => InMatch(game => game.otherPlayerQuit = game.oponentPlayer.isRandomDelayAI = true));
        calls.Add("SetRandomDelayForAI", (int playerID) => InMatch(game => SideOf(game, playerID)?.isRandomDelayAI = true));
        calls.Add("UpdateRandomDelay", (int playerID) => InMatch(game => UpdateRandomDelay(game, playerID)));
    }

    /// <summary>Lets a call reach the match only when there is one and the sender plays in it.</summary>
    void InMatch(Action<GameManager> handle)
    {
        var sender = relay.Calls.Sender;
        if (sender != relay.LocalPlayer && sender != opponent)
            return;

        if (isMatchStarting)
            _hasMissedCalls = true;
        else if (GameManager.instance is { hasStarted: true } game)
            handle(game);
    }

    void ShowResult(GameManager game, bool isWon)
    {
        if (isRequesting)
            return;

        CallAll("SetPUNGameStateToGameOver");
        game.HandleRemoteResult(isWon);
    }

    static void ResetGameForReconnectedPlayer(GameManager game, bool inGameOverScreen, int? timerSeconds)
    {
        if (!inGameOverScreen)
            game.ResetGameForReconnectedPlayer();
        else if (timerSeconds is { } seconds)
            hud.UpdateTimerInGameOverScreen(seconds);
    }

    static void ResetGame(GameManager game)
    {
        hud.CancelGameOverCountdownTimer();
        game.ShowDisconnectedDialog(GameManager.disconnectedNotice);
    }

    static void UpdateRandomDelay(GameManager game, int playerID)
    {
        if (game.localPlayer.isRandomDelayAI)
            SideOf(game, playerID)?.isRandomDelayAI = false;
    }

    static Players? SideOf(GameManager game, int playerID) =>
        game.player1.id == playerID ? game.player1 : game.player2.id == playerID ? game.player2 : null;
}
