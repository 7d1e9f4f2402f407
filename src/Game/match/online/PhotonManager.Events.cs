/*
 * Sends the turn events of a match through the relay. Without a network an event is dropped, not
 * queued, and CheckInternet shows a dialog whose answer leads to the main menu.
 */
using Checkers.Clients;

namespace Checkers;

public sealed partial class PhotonManager
{
    /// <summary>
    /// Later arrivals are left out, so a player who enters afterwards is not sent turns that are
    /// already past.
    /// </summary>
    private static readonly EventAudience Everyone = new(includesSender: true);

    public void RaiseEvent(PunEvents eventCode, object? content, EventAudience options)
    {
        if (CheckInternet())
            relay.RaiseEvent((byte)eventCode, content, options.includesSender, options.includesLaterArrivals);
    }

    public void SetTurn(int playerIndex) => RaiseEvent(PunEvents.SET_TURN, playerIndex, Everyone);

    public void OnMyTurnBegin(int myIndex)
    {
        // Done ahead of the event, so it happens even when the network check stops the sending.
        matchReturn.RestartAbsence(Stage.Clock.GetUtcNow());
        RaiseEvent(PunEvents.ON_MY_TURN_BEGIN, myIndex, Everyone);
    }

    public void OnMyTurnEnd(int playerID) => RaiseEvent(PunEvents.ON_MY_TURN_END, playerID, Everyone);

    // A match has its own way of waiting for the network, which this dialog would cut short.
    private void OnEvent(RelayEvent received)
    {
        if (!hasMatchStarted)
            CheckInternet();
    }

    private bool CheckInternet()
    {
        if (!Game.isConnectedToInternet)
            ShowNoInternetDialog((_, _) => ContinueToMainMenu());
        return Game.isConnectedToInternet;
    }
}
