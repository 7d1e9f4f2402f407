namespace Checkers;

/// <summary>The dialogs around a rewarded video.</summary>
public static class VideoOffers
{
    /// <summary>Asks whether the player wants to watch a video now.</summary>
    public static void Offer(LKeys title, string body, Action onAccepted) =>
        DialogBox.Show(Game.GetLocTxt(title), body, Game.GetLocTxt(LKeys.GET), Game.GetLocTxt(LKeys.LATER), (accepted, _) =>
        {
            if (accepted) onAccepted();
        });

    /// <summary>Shows a video and, if it is watched to its end, credits its coins and says so.</summary>
    public static void WatchForCoins(string postscript = "", Action? onPaid = null) =>
        AdsManager.instance.ShowRewardVideo((completed, reward) =>
        {
            if (!completed) return;

            Pay(reward, postscript);
            onPaid?.Invoke();
        });

    // The coins do not wait for the dialog, which may be cancelled, dropped or never answered.
    private static void Pay(int reward, string postscript)
    {
        PlayerProfile.AddCoins(reward);
        var news = $"{Game.GetLocTxt(LKeys.YOUGOT)} {reward} {Game.GetLocTxt(LKeys.COINS)}.{postscript}";
        DialogBox.Show(Game.GetLocTxt(LKeys.FREECOINS), news, Game.GetLocTxt(LKeys.OK));
        CoinBurst.Play(Vector2.Zero);
    }
}
