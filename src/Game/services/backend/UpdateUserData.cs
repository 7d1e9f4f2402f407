using Checkers.Clients;

namespace Checkers;

/// <summary>One write of one key of the player's data, sent at once and resent after an error while the device is online.</summary>
/// <remarks>Each resend waits twice as long as the one before, so that a back end that is down is not asked again at once.</remarks>
public sealed class UpdateUserData
{
    const int Resends = 5;
    const float FirstWait = 1;

    readonly Component owner;
    readonly BackendClient client;
    readonly string key;
    readonly string value;
    readonly bool isPrivate;
    int updateUserDataRetryCount = Resends;
    float wait = FirstWait;

    /// <param name="owner">Times the resends.</param>
    public UpdateUserData(Component owner, BackendClient client, string key, string value, bool isPrivate)
    {
        (this.owner, this.client, this.key, this.value, this.isPrivate) = (owner, client, key, value, isPrivate);
        Send();
    }

    /// <summary>Gives up resending, which would put this value over a newer one.</summary>
    public void Supersede() => updateUserDataRetryCount = 0;

    void Send() => client.WritePlayerData(key, value, isPrivate, onError: _ => AwaitResend());

    void AwaitResend()
    {
        if (updateUserDataRetryCount <= 0) return;

        owner.CallAfter(wait, Resend);
        wait *= 2;
    }

    void Resend()
    {
        if (Game.isConnectedToInternet && --updateUserDataRetryCount >= 0)
            Send();
    }
}
