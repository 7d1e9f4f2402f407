namespace Checkers;

/// <summary>
/// The coins that this device's player has at stake in the game under way: taken when its board is built, then paid out with the
/// other player's, given back or forfeited, once.
/// </summary>
public sealed class StakeLedger
{
    private bool _isHeld;

    /// <summary>The coins that the game under way, or the last one, has cost.</summary>
    public int amount { get; private set; }

    /// <summary>What a win pays: both players' stakes.</summary>
    public int pot => 2 * amount;

    /// <summary>Takes the chosen stake for a new game; one that an earlier game still held is forfeited.</summary>
    public void Take()
    {
        Forfeit();
        (amount, _isHeld) = (PlayerPreference.betAmount, true);
        PlayerProfile.SubtractCoins(amount);
    }

    /// <summary>Pays the pot for a won game; false if the stake has been settled already.</summary>
    public bool Pay() => Release(pot);

    /// <summary>Gives the stake back for a game that ended undecided; false if it has been settled already.</summary>
    public bool Refund() => Release(amount);

    /// <summary>Pays a won game, or gives up the stake of a lost one.</summary>
    public void Settle(bool isWon)
    {
        if (isWon)
            Pay();
        else
            Forfeit();
    }

    /// <summary>Gives the stake up for a lost or abandoned game.</summary>
    public void Forfeit() => _isHeld = false;

    private bool Release(int coins)
    {
        if (!_isHeld)
            return false;
        _isHeld = false;
        PlayerProfile.AddCoins(coins);
        return true;
    }
}
