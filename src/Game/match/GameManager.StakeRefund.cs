namespace Checkers;

// The stake of a private game that the friend ends before it is decided goes back to the player who stayed.
public sealed partial class GameManager
{
    private readonly StakeRefund _stakeRefund = new();

    /// <summary>Gives back the stake of the game under way, if it is undecided and unpaid; answers the words that say so, or none.</summary>
    private string RefundStake() => _stakeRefund.Refund(isGameUndecided: hasStarted && !isAbandoned && !isSettled && winner is null);
}
