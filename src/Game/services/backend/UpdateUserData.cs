using Checkers.Clients;

namespace Checkers;

/// <summary>One write of one key of the player's data, sent at once and resent after an error while the device is online.</summary>
public sealed class UpdateUserData
{
    private const int Resends = 5;

    private readonly BackendClient client;
    private readonly string key;
    private readonly string value;
    private readonly bool isPrivate;
    private int updateUserDataRetryCount = Resends;

    public UpdateUserData(BackendClient client, string key, string value, bool isPrivate)
    {
        (this.client, this.key, this.value, this.isPrivate) = (client, key, value, isPrivate);
        Send();
    }

    /// <summary>Gives up resending, which would put this value over a newer one.</summary>
    public void Supersede() => updateUserDataRetryCount = 0;

    private void Send() => client.WritePlayerData(key, value, isPrivate, onError: _ => Resend());

    private void Resend()
    {
        if (Game.isConnectedToInternet && --updateUserDataRetryCount >= 0)
            Send();
    }
}
