using static Checkers.Pawn.PawnColor;

namespace Checkers;

// The wait for an opponent, and the start of the first game and of every rematch.
public sealed partial class GameManager
{
    private readonly OpponentWait _opponentWait = new();

    private bool _playsBlack = true;

    /// <summary>The seconds left of the wait for an opponent; below zero, those spent waiting for the start.</summary>
    public int timeRemaining => _opponentWait.timeRemaining;

    public bool isOpponentJoined => _opponentWait.isOpponentJoined;

    /// <summary>Counts the games against the current opponent from 1.</summary>
    public int gameNumber => Board.state.gameNumber;

    public void StartOnlineGame(bool playsBlack)
    {
        if (isAbandoned || (hasStarted && !isSettled))
        {
            if (!hasRemoteOpponent)
                online.CallOthers(RemoteCall.SetOtherPlayerLeftGame);
            return;
        }

        _playsBlack = playsBlack;
        if (hasStarted)
        {
            hud.StartWithNewPlayer();
            return;
        }

        AssignPlayer();
        StartFirstGame();
    }

    /// <summary>Makes the side with this device's actor number the local one.</summary>
    public void AssignLocalPlayer()
    {
        if (oponentPlayer.id == online.localPlayerID)
            _sides = (oponentPlayer, localPlayer);
    }

    public void CancelStartingGameTImer() => CancelCall(StartGameTimer);

    public static void MakeRoomVisible(bool value)
    {
        if (online.currentRoom is { } room && (room.IsOpen != value || room.IsVisible != value))
            room.SetAccess(isOpen: value, isVisible: value);
    }

    /// <summary>Drops whatever was pending and goes on from another position.</summary>
    public void SetPosition(Position position, Pawn.PawnColor sideToMove)
    {
        DropPending();
        board.Arrange(position);
        StartTurnOf(sideToMove);
    }

    private void Init()
    {
        ShowProgressBar(Game.GetLocTxt(LKeys.PLEASEWAIT));
        if (Game.playMode != PlayModes.OnlinePrivate && GameSkinData.current.gameMode == GameMode.Online)
            PhotonManager.current?.InitPhoton();

        if (Game.isOnlineGame)
        {
            CallEvery(1, 1, StartGameTimer);
            CallEvery(1, 1, CheckForInternetConnection);
        }
        else
        {
            CallAfter(1, StartOfflineGame);
        }
    }

    private void StartOfflineGame()
    {
        InitialisePlayerForSinglePlayer();
        StartFirstGame();
        AssignPlayerValuesSinglePlayer();
    }

    private void StartGameTimer()
    {
        if (!_opponentWait.CountSecond(() => newcomer is not null))
            return;
        if (Game.playMode == PlayModes.OnlinePrivate)
            ShowDisconnectedDialog("");
        else
            StartOnlineGameWithAIPlayer();
    }

    private void StartOnlineGameWithAIPlayer()
    {
        InitialisePlayerForSinglePlayer();
        PlayWithAIOponent();
        if (newcomer is null)
            MakeRoomVisible(false);
        else
            online.LeaveRoom();
        StartFirstGame();
        AssignPlayerValuesSinglePlayer();
    }

    private void InitialisePlayerForSinglePlayer()
    {
        _sides = (
            new Players(PlayerProfile.GetProfileCC(), PhotonManager.current?.localPlayerID ?? -1, bPawn, localPanel),
            new Players(PlayerProfile.GetRandomAIProfile(forOnline: false), 0, wPawn, oponentPanel));
    }

    private void AssignPlayer()
    {
        var color = _playsBlack ? bPawn : wPawn;
        _sides = (
            new Players(PlayerProfile.GetProfileCC(), online.localPlayerID, color, localPanel),
            new Players(online.oppPlayerProfile ?? new(), online.opponent?.ActorNumber ?? 0, color.enemy, oponentPanel));
        Stage.Preferences.SetInt("localPlayerID", localPlayer.id);
        Stage.Preferences.SetInt("oponentPlayerID", oponentPlayer.id);
        otherPlayerQuit = false;
        AssignPlayerValues();
    }

    private void StartFirstGame()
    {
        CancelStartingGameTImer();
        HideProgressBar();
        HandleDeductCoins(isNewPlayer: true);
        CallGenerateBoard(number: 1);
    }

    private void HandleReMatch(bool isNewPlayer)
    {
        if (isNewPlayer)
        {
            isOtherPlayerLeft = false;
            AssignPlayer();
        }

        CallGenerateBoard(isNewPlayer ? 1 : gameNumber + 1);
    }

    /// <summary>Begins a game: a fresh board, its stake, and black on turn.</summary>
    private void CallGenerateBoard(int number)
    {
        _previousWinner = number > 1 ? winner : null;
        DropPending();
        board.GenerateBoard(localPlayer.pawnColor, number);
        stake.Take();
        AnimateBoard();
        hud.AnimateBetAmount();
        if (Game.isOnlineGame)
            online.punGameState = PUNGameStates.GameStarted;
        if (isInStep)
            DialogBox.HideLoadingScreen();
        SetFirstPlayerTurn();

        // The other device may have begun this game already, while this one was away; its card then says how far it has got.
        if (hasRemoteOpponent)
            TakeOpponentsLastState();
    }

    private void SetFirstPlayerTurn() => StartTurnOf(bPawn);

    private void DropPending()
    {
        EndTurn();
        ForgetResult();
        _computer.ForgetPieces();
    }
}
