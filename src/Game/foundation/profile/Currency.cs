/*
 * Holds the balance in memory and passes a change on to listeners, the stored preference and
 * CoinLedger, which reports it to the back end.
 */
namespace Checkers;

/// <summary>The online coin balance, which is never below 0.</summary>
public sealed class Currency
{
    public Currency(int initialCoins)
    {
        // Goes through the setter, so a starting balance is also clamped and plays the jingle.
        totalCoins = initialCoins;
        onPlayerCoinsUpdatedEvent?.Invoke(0, totalCoins);
    }

    /// <summary>Raised with the previous and the new balance.</summary>
    public static event Action<int, int>? onPlayerCoinsUpdatedEvent;

    public int totalCoins
    {
        get;
        private set
        {
            SoundManager.current?.PlayOneShot(AudioClips.CoinJingle);
            field = Math.Max(0, value);
        }
    }

    public void AddCoins(int amount)
    {
        var previous = totalCoins;
        totalCoins += amount;
        onPlayerCoinsUpdatedEvent?.Invoke(previous, totalCoins);
        PlayerPreference.coins = totalCoins;
        // Recorded before sending, because Send reads only what the ledger holds.
        CoinLedger.Record(amount);
        CoinLedger.Send();
    }

    public void SubtractCoins(int amount) => AddCoins(-amount);
}
