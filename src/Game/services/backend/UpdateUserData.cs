using Checkers.Clients;

namespace Checkers;

/// <summary>One write of one key of the player's data, sent at once and resent after an error while the device is online.</summary>
public sealed class UpdateUserData
{
    const int Resends = 5;

    readonly BackendClient client;
    readonly string key;
    readonly string value;
    readonly bool isPrivate;
    int updateUserDataRetryCount = Resends;

    public UpdateUserData(BackendClient client, string key, string value, bool isPrivate)
    {
        (this.client, this.key, this.value, this.isPrivate) = (client, key, value, isPrivate);
        Send();
    }

    /// <summary>Gives up resending, which would put this value over a newer one.</summary>
    public void Supersede() => updateUserDataRetryCount = 0;

    void Send() => client.WritePlayerData(key, value, isPrivate, onError: _ => Resend());

    void Resend()
    {
        if (Game.isConnectedToInternet && --updateUserDataRetryCount >= 0)
            Send();
    }
}
