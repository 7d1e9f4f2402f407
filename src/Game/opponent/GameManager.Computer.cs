namespace Checkers;

// When the computer moves; what it plays is ComputerOpponent's choice.
public sealed partial class GameManager
{
    private readonly ComputerOpponent _computer = new(Stage.Current.Random);

    /// <summary>Whether the computer is playing the current turn on this device.</summary>
    public bool AIPawnPlay => _turnProgress.isComputerPlaying;

    private Random rndDelayAIPlay => Stage.Random;

    /// <summary>Lets the computer play the current turn, unless somebody has begun it.</summary>
    public void PlayAITurn()
    {
        if (!isInPlay || isMoveUnderWay)
            return;
        board.CountComputerTurn();
        _turnProgress.HandToComputer();
        BeginMoving();
        if (Game.isOnlineGame)
            AIOnlineMove();
        else
            this.InvokeDelayed(AIOfflineMove, 0.5f);
    }

    private IEnumerable<Wait> InvokeOnAIEvent()
    {
        yield return Wait.Seconds(0.75f);
        PlayAITurn();
        onAIMove?.Invoke();
    }

    /// <summary>Stands in for a person, so it takes a few seconds to think.</summary>
    private IEnumerable<Wait> RandomDelayPlayerTurn()
    {
        var delayTime = rndDelayAIPlay.Next(2, 7);
        yield return Wait.Seconds(delayTime);
        if (playerOnTurn.isRandomDelayAI)
            PlayAITurn();
    }

    private void AIOfflineMove() => AIPawnMove(isOnline: false);

    private void AIOnlineMove() => AIPawnMove(isOnline: true);

    private void AIPawnMove(bool isOnline)
    {
        var aIPlayer = playerOnTurn;
        if (_computer.ChooseMove(Board.position, aIPlayer.pawnColor, isOnline) is { } move)
            PlayMove(move);
        else
            CheckForResultOfAIPawn();
    }

    private void CheckForResultOfAIPawn()
    {
        CheckForResult();
        CheckPawnsForAIMove();
    }

    private void CheckPawnsForAIMove() => CheckForNoValidMoves();

    private IEnumerable<Wait> CheckForAIPawnThirdMove(Move played)
    {
        yield return waitOnePointTwo;
        while (!isInStep)
            yield return InStepPoll;
        if (ComputerOpponent.ThirdMoveOfAIPawn(played, Board.position) is { } move)
            PlayMove(move);
        else
            TurnChange();
    }
}
