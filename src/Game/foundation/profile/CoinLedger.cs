using System.Net;
using Checkers.Protocol;

namespace Checkers;

/// <summary>The coin changes that the back end has yet to confirm, kept on disk and sent in order.</summary>
/// <remarks>
/// The back end ignores a repeat of the last change it applied. Sending one at a time therefore counts each exactly once,
/// even when an answer is lost or the game is killed.
/// </remarks>
internal static class CoinLedger
{
    private static bool _isSending;

    public static bool isSettled => changes.Length == 0;

    private static Change[] changes
    {
        get => JSONHelper.TryDeSerializeJSON<Change[]>(PlayerPreference.unsentCoinChanges) ?? [];
        set => PlayerPreference.unsentCoinChanges = JSONHelper.SerializeJSON(value);
    }

    public static void Record(int amount)
    {
        changes = [.. changes, new Change(Guid.NewGuid().ToString("N"), amount)];
        PlayerPreference.Save();
    }

    /// <summary>Sends what it can; <paramref name="onSettled"/> gets the back end's balance once the last change is confirmed.</summary>
    public static void Send(Action<int>? onSettled = null)
    {
        if (_isSending || !Game.isConnectedToInternet || changes is not [var next, ..]) return;
        if (PlayFabManager.current is not { loggedInToCurrentSession: true, client: var client }) return;

        _isSending = true;
        var request = new CurrencyRequest { Currency = Game.CURRENCY_COINS, Amount = Math.Abs(next.amount), ChangeId = next.id };
        if (next.amount < 0) client.SubtractCurrency(request, HandleConfirmed, error => HandleFailed(error.Code));
        else client.AddCurrency(request, HandleConfirmed, error => HandleFailed(error.Code));

        void HandleConfirmed(int balance)
        {
            MoveOn();
            if (isSettled) onSettled?.Invoke(balance);
        }

        void HandleFailed(int code)
        {
            // A change that the back end will never take must not hold up the rest. Any other waits for the next change or login.
            if (code == (int)HttpStatusCode.BadRequest) MoveOn();
            else _isSending = false;
        }

        void MoveOn()
        {
            _isSending = false;
            changes = [.. changes.Where(change => change != next)];
            if (isSettled) return;

            PlayerPreference.Save();
            Send(onSettled);
        }
    }

    private sealed record Change(string id, int amount);
}
