namespace Checkers;

public static partial class PlayerProfile
{
    private static Currency? _currency;

    public static int totalCoins => _currency?.totalCoins ?? PlayerPreference.coins;

    /// <summary>Starts the online balance from a login result.</summary>
    public static void InitCurrency(int initialBalance)
    {
        // While changes are unsent the back end's balance is out of date; the answer to the last of them gives the true one.
        UseBalance(CoinLedger.isSettled ? initialBalance : PlayerPreference.coins);
        CoinLedger.Send(onSettled: balance =>
        {
            if (balance != totalCoins) UseBalance(balance);
        });
    }

    public static void AddCoins(int amount)
    {
        if (_currency is null) ChangeStoredCoins(amount);
        else _currency.AddCoins(amount);
        GetProfileCC().UpdateTotalCoins(totalCoins);
    }

    public static void SubtractCoins(int amount) => AddCoins(-amount);

    private static void UseBalance(int balance)
    {
        _currency = new Currency(balance);
        PlayerPreference.coins = _currency.totalCoins;
    }

    private static void ChangeStoredCoins(int amount)
    {
        PlayerPreference.coins += amount;
        SoundManager.current?.PlayOneShot(AudioClips.CoinJingle);
        if (isOnlineFlavour) CoinLedger.Record(amount);
        else PlayerPreference.Save();
    }
}
