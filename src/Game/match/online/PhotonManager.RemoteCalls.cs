namespace Checkers;

public sealed partial class PhotonManager
{
    /// <summary>The shortest time between two answers to a call that the other device may repeat at will.</summary>
    private const float AnswerInterval = 0.5f;

    private double _nextReturnAnswer;

    /// <summary>Runs a remote call on the other device.</summary>
    public void CallOthers(RemoteCall call, params object?[] arguments) => relay.CallOthers($"{call}", arguments);

    /// <summary>Runs a remote call on the other device, and on this one at once.</summary>
    public void CallAll(RemoteCall call, params object?[] arguments) => relay.CallAll($"{call}", arguments);

    public void RotateEventRaise() => GameManager.RaiseRotateBoard();

    private void AcceptRemoteCalls()
    {
        Accept(RemoteCall.LoadGamescene, LoadGamescene);
        Accept(RemoteCall.StartGame, StartGame);
        Accept(RemoteCall.CancelStartingGameTImer, () => InMatch(game => game.CancelStartingGameTImer()));
        Accept(RemoteCall.ChatMessage, (string sender, string message) => { });

        Accept(RemoteCall.MovePawnPUN, (string pawnName, int fromCell, int toCell, bool isJump, string? destroyPawnName) =>
            InMatch(game => game.MovePawnFromPUN(pawnName, fromCell, toCell, isJump, destroyPawnName)));
        Accept(RemoteCall.MovePawnWhileAIKingExist, (string pawnName, int front, int frontFirstRow, int back, int backLastRow) =>
            InMatch(game => game.MovePawnWhileAIKingExistPUN(pawnName, front, frontFirstRow, back, backLastRow)));
        Accept(RemoteCall.AssignPlayerTurn, (int stamp) => InMatch(game => PassTurn(game, stamp)));
        Accept(RemoteCall.DisableMoveHighlighters, () => InMatch(game => game.OpponentHidMarkers()));
        Accept(RemoteCall.CancelTimerForBoth, () => InMatch(CancelTimer));

        Accept(RemoteCall.ShowGameWon, () => InMatch(game => ShowResult(game, isWon: true)));
        Accept(RemoteCall.ShowGameLost, () => InMatch(game => ShowResult(game, isWon: false)));
        Accept(RemoteCall.SetPUNGameStateToGameOver, () => InMatch(SetGameOver));
        Accept(RemoteCall.DisplayText, (bool value) => InMatch(game => game.DisplayTextFromOpponent(value)));
        Accept(RemoteCall.TestGameResultShow, () => InMatch(game => game.HandleRemoteResult(isWon: false)));
        Accept(RemoteCall.Rematch, () => InMatch(game => game.RematchCalled(isOwnCall)));

        Accept(RemoteCall.GetPlayerCounter, () => InMatch(game => game.GetPlayerCounter()));
        Accept(RemoteCall.SetPlayerCounter, (int player1Count, int player2Count) =>
            InMatch(_ => SetPlayerCounter(player1Count, player2Count)));
        Accept(RemoteCall.GetPawnPosition, () => InMatch(game => game.GetPawnPosition()));
        Accept(RemoteCall.SetPawnPosition, (string gamePlayJSON) => InMatch(game => SetPawnPosition(game, gamePlayJSON)));
        Accept(RemoteCall.ResetRandomAIComponents, () => InMatch(ResetRandomAIComponents));
        Accept(RemoteCall.GameReconnectedInGameOverScreen, (int totalPausedTime) =>
            InMatch(game => AnswerReturnToResult(game, totalPausedTime)));
        Accept(RemoteCall.ResetGameForReconnectedPlayer, (bool inGameOverScreen, int? timerSeconds) =>
            InMatch(game => ResetGameForReconnectedPlayer(game, inGameOverScreen, timerSeconds)));
        Accept(RemoteCall.ResetGame, () => InMatch(ResetGame));

        Accept(RemoteCall.SetOtherPlayerLeftGame, () => InMatch(game => game.HandleOpponentLeaving(relay.Calls.Sender!.ActorNumber)));
        Accept(RemoteCall.SetOponentAsAIForRematch, () => InMatch(game => game.PlayWithAIOponent()));
        Accept(RemoteCall.AssignAIOponent, (int playerID) => InMatch(game => game.PlayWithAIOponent()));
        Accept(RemoteCall.UpdatePlayerQuit, () => InMatch(game => game.OpponentQuit()));
        Accept(RemoteCall.SetRandomDelayForAI, (int playerID) => InMatch(game => game.ComputerTookOver(playerID)));
        Accept(RemoteCall.UpdateRandomDelay, (int playerID) => InMatch(game => game.PlayerTookSideBack(playerID)));
    }

    private void Accept(RemoteCall call, Delegate handler) => relay.Calls.Add($"{call}", handler);

    /// <summary>Lets a call reach the match only when there is one and the sender plays in it.</summary>
    private void InMatch(Action<IOnlineMatch> handle)
    {
        var sender = relay.Calls.Sender;
        if (sender != relay.LocalPlayer && sender != opponent)
            return;

        if (isMatchStarting)
            _hasMissedCalls = true;
        else if (match is { hasStarted: true } game)
            handle(game);
    }

    private bool isOwnCall => relay.Calls.Sender == relay.LocalPlayer;

    private void ShowResult(IOnlineMatch game, bool isWon)
    {
        // Once is enough for both devices, however often the call comes.
        var isAnnounced = punGameState == PUNGameStates.GameOver;
        if (!isRequesting && game.HandleRemoteResult(isWon) && !isAnnounced)
            CallAll(RemoteCall.SetPUNGameStateToGameOver);
    }

    private void SetGameOver(IOnlineMatch game)
    {
        if (isOwnCall || game.winner is not null)
            punGameState = PUNGameStates.GameOver;
    }

    private void PassTurn(IOnlineMatch game, int stamp)
    {
        if (isOwnCall)
            game.AssignPlayerTurn();
        else
            game.AssignPlayerTurn(stamp);
    }

    // Each device keeps the clock of a turn itself; the other one stopping it would stall the game.
    private void CancelTimer(IOnlineMatch game)
    {
        if (isOwnCall)
            game.CancelCountdownTimer();
    }

    private void ResetGameForReconnectedPlayer(IOnlineMatch game, bool inGameOverScreen, int? timerSeconds)
    {
        if (!IsAnswer(RemoteCall.ResetGameForReconnectedPlayer))
            return;
        game.OpponentAnsweredReturn(inGameOverScreen, timerSeconds);
    }

    private void ResetGame(IOnlineMatch game)
    {
        if (!IsAnswer(RemoteCall.ResetGame))
            return;
        game.GameGoneOnOtherDevice();
    }

    /// <summary>Hands the opponent's side back from the computer: on its own word only while it returns, as this device has answered.</summary>
    private void ResetRandomAIComponents(IOnlineMatch game)
    {
        if (relay.Calls.Sender == relay.LocalPlayer || game.EndOpponentsReturn())
            game.ResetRandomAIComponents();
    }

    // Each of these calls is answered with one, so a flood of them would spend this device's allowance on the server.
    private void AnswerReturnToResult(IOnlineMatch game, int totalPausedTime)
    {
        if (Stage.Time.Now < _nextReturnAnswer)
            return;

        _nextReturnAnswer = Stage.Time.Now + AnswerInterval;
        game.OpponentReturnedToResult(totalPausedTime);
    }
}
