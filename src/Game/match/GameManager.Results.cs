namespace Checkers;

// How a game ends. Each device reads the winner off its own board, and settles the game once.
public sealed partial class GameManager
{
    private const float NoValidMovesSeconds = 2.4f;

    private Pawn.PawnColor? _previousWinner;

    private DateTimeOffset _settledAt;

    /// <summary>None while the game is undecided.</summary>
    public Pawn.PawnColor? winner => Board.state.winner;

    /// <summary>Whether the result has been shown and paid, after which nothing changes it.</summary>
    public bool isSettled { get; private set; }

    /// <summary>Whether black can still move.</summary>
    public bool CheckIfUserLostGame() => CanMove(player1);

    /// <summary>Whether white can still move.</summary>
    public bool CheckIfPlayer2LostGame() => CanMove(player2);

    public static void DisplayText(bool isUserNoValidMoves) => onDisplayText?.Invoke(isUserNoValidMoves);

    public void WonGame() => ShowResult(localPlayer, delay: 1);

    public void LostGame() => ShowResult(oponentPlayer, delay: hasRemoteOpponent ? 0 : 1);

    /// <summary>The other device has announced a result, which counts only if this board bears it out; false if it does not.</summary>
    public bool HandleRemoteResult(bool isWon)
    {
        if (!hasRemoteOpponent)
            return false;
        if (winner != (isWon ? localPlayer : oponentPlayer).pawnColor)
        {
            ReportDisagreement();
            return false;
        }

        if (isWon)
            WonGame();
        else
            LostGame();
        return true;
    }

    /// <summary>Shows the other device's word that a side has no move left, if this board shows that side blocked on its turn.</summary>
    public void DisplayTextFromOpponent(bool isUserNoValidMoves)
    {
        var blocked = isUserNoValidMoves ? localPlayer : oponentPlayer;
        var position = Board.position;
        if (hasRemoteOpponent && blocked.turn && position.PiecesOf(blocked.pawnColor).Any() && !position.HasValidMoves(blocked.pawnColor))
            DisplayText(isUserNoValidMoves);
    }

    /// <summary>Settles the game, as soon as this device knows that it has missed nothing.</summary>
    public void DisplayGameOverScreen()
    {
        if (isSettled || winner is null)
            return;
        if (!isInStep)
        {
            CallAfter(0.1f, DisplayGameOverScreen);
            return;
        }

        Settle();
    }

    private void CheckForResult()
    {
        if (winner is not null)
            return;
        if (!Board.position.PiecesOf(localPlayer.pawnColor).Any())
            GameLost();
        else if (!Board.position.PiecesOf(oponentPlayer.pawnColor).Any())
            GameWon();
    }

    private void CheckForNoValidMoves()
    {
        if (!(player1.turn ? CheckIfUserLostGame() : CheckIfPlayer2LostGame()))
            NoValidMovesResultScreen(isWon: oponentPlayer.turn);
    }

    private void NoValidMovesResultScreen(bool isWon)
    {
        if (winner is not null)
            return;
        board.Decide((isWon ? localPlayer : oponentPlayer).pawnColor);
        DisplayText(!isWon);
        DisplayTextOnAnotherDevice(isWon);
        if (isWon)
            DelayGameWonScreen();
        else
            DelayGameLostScreen();
    }

    private void DelayGameWonScreen() => CallAfter(NoValidMovesSeconds, GameWon);

    private void DelayGameLostScreen() => CallAfter(NoValidMovesSeconds, GameLost);

    private void DisplayTextOnAnotherDevice(bool value)
    {
        if (hasRemoteOpponent && online.isMasterClient)
            online.CallOthers(RemoteCall.DisplayText, value);
    }

    private void GameWon()
    {
        Announce(RemoteCall.ShowGameLost);
        WonGame();
    }

    private void GameLost()
    {
        Announce(RemoteCall.ShowGameWon);
        LostGame();
    }

    private void Announce(RemoteCall call)
    {
        if (hasRemoteOpponent && isInStep)
            online.CallOthers(call);
    }

    private void ShowResult(Players victor, float delay)
    {
        if (isSettled || isAbandoned)
            return;
        board.Decide(victor.pawnColor);
        CallAfter(delay, DisplayGameOverScreen);
    }

    private void Settle()
    {
        (isSettled, _settledAt) = (true, Stage.Clock.GetUtcNow());
        hud.ShowGameOverScreen();
        PublishState();
    }

    private void ForgetResult()
    {
        board.Decide(null);
        isSettled = false;
        CancelCall(GameWon);
        CancelCall(GameLost);
        CancelCall(DisplayGameOverScreen);
    }
}
