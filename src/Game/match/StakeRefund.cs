namespace Checkers;

/// <summary>The stake of a private game that the friend ends before it is decided, which goes back to the player who stayed once a match.</summary>
/// <remarks>Only the stake that this device took is returned, so a friend's false word that she left can make nobody richer.</remarks>
public sealed class StakeRefund
{
    private bool _isRefunded;

    /// <summary>Gives back the stake of an undecided, unpaid game; answers the words that say so, or none.</summary>
    public string Refund(bool isGameUndecided)
    {
        if (_isRefunded || !isGameUndecided || Game.playMode != PlayModes.OnlinePrivate)
            return "";

        _isRefunded = true;
        PlayerProfile.AddCoins(PlayerPreference.betAmount);
        return $"\n{Game.GetLocTxt(TextKeys.StakeReturned)}";
    }
}
