namespace Checkers;

// The stake of a private game that the friend ends before it is decided goes back to the player who stayed.
public sealed partial class GameManager
{
    // A match gives its stake back at most once.
    private bool isStakeRefunded;

    /// <summary>Gives back the stake of the game under way, if it is undecided and unpaid; answers the words that say so, or none.</summary>
    /// <remarks>Only the stake that this device took is returned, so a friend's false word that she left can make nobody richer.</remarks>
    private string RefundStake()
    {
        if (isStakeRefunded || isAbandoned || isSettled || winner is not null || !hasStarted || Game.playMode != PlayModes.OnlinePrivate)
            return "";

        isStakeRefunded = true;
        PlayerProfile.AddCoins(PlayerPreference.betAmount);
        return $"\n{Game.GetLocTxt(TextKeys.StakeReturned)}";
    }
}
