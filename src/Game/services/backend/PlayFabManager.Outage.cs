namespace Checkers;

// What the device kept while the network was away goes out when it returns, rather than at the next change or login.
public sealed partial class PlayFabManager
{
    private const float NetworkCheckInterval = 1;

    private bool _wasOnline = true;

    protected override void OnStart() => CallEvery(NetworkCheckInterval, NetworkCheckInterval, SendWhatWaitedOnceBackOnline);

    private void SendWhatWaitedOnceBackOnline()
    {
        var isOnline = Game.isConnectedToInternet;
        if (isOnline && !_wasOnline && loggedInToCurrentSession)
        {
            CoinLedger.Send();
            ResendStatistics(known: []);
        }

        _wasOnline = isOnline;
    }
}
