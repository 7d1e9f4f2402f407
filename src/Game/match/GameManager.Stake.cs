namespace Checkers;

// The coins of each game: the stake that its board takes, and what becomes of it.
public sealed partial class GameManager
{
    /// <summary>This device's stake in the game under way.</summary>
    public StakeLedger stake { get; } = new();

    /// <summary>
    /// Gives back the stake of a private game under way that the friend ends, if it is undecided and unpaid; answers the words that
    /// say so, or none. Only the stake that this device took is returned, so a friend's false word that she left makes nobody richer.
    /// </summary>
    private string RefundStake()
    {
        var isUndecided = hasStarted && !isAbandoned && !isSettled && winner is null;
        return Game.playMode == PlayModes.OnlinePrivate && isUndecided && stake.Refund() ? $"\n{Game.GetLocTxt(TextKeys.StakeReturned)}" : "";
    }
}
