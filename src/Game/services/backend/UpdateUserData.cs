using Checkers.Clients;

namespace Checkers;

/// <summary>One write of one key of the player's data, sent at once and resent after an error while the device is online.</summary>
/// <remarks>Each resend waits twice as long as the one before, so that a back end that is down is not asked again at once.</remarks>
public sealed class UpdateUserData
{
    private const int Resends = 5;
    private const float FirstWait = 1;

    private readonly Component owner;
    private readonly BackendClient _client;
    private readonly string key;
    private readonly string value;
    private readonly bool isPrivate;
    private int updateUserDataRetryCount = Resends;
    private float _wait = FirstWait;

    /// <param name="owner">Times the resends.</param>
    public UpdateUserData(Component owner, BackendClient client, string key, string value, bool isPrivate)
    {
        (this.owner, _client, this.key, this.value, this.isPrivate) = (owner, client, key, value, isPrivate);
        Send();
    }

    /// <summary>Gives up resending, which would put this value over a newer one.</summary>
    public void Supersede() => updateUserDataRetryCount = 0;

    private void Send() => _client.WritePlayerData(key, value, isPrivate, onError: _ => AwaitResend());

    private void AwaitResend()
    {
        if (updateUserDataRetryCount <= 0) return;

        owner.CallAfter(_wait, Resend);
        _wait *= 2;
    }

    private void Resend()
    {
        if (Game.isConnectedToInternet && --updateUserDataRetryCount >= 0)
            Send();
    }
}
