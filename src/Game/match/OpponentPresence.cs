using Checkers.Clients;

namespace Checkers;

/// <summary>Where the opponent of a match stands: in its seat, away from it, in the background, or gone for good.</summary>
public sealed class OpponentPresence(Func<int> opponentID, Func<bool> hasStarted, Func<bool> hasRemoteOpponent)
{
    /// <summary>The actor who has said that it leaves the running game; it has left once its seat is empty or inactive.</summary>
    private int? _leavingActor;

    /// <summary>The opponent is generated or has gone for good, so the computer plays its side.</summary>
    public bool otherPlayerQuit { get; set; }

    /// <summary>The other player has left for good, which the next presence check acts on.</summary>
    public bool isOtherPlayerLeft { get; set; }

    public bool isGone => hasRemoteOpponent() && (isOtherPlayerLeft || (online.inRoom && seat is null)
        || (_leavingActor == opponentID() && seat is null or { IsInactive: true }));

    /// <summary>Somebody in the room who is not playing in the current game.</summary>
    public RelayPlayer? newcomer => online.currentRoom?.Players.FirstOrDefault(
        player => !player.IsInactive && player.ActorNumber != online.localPlayerID && !(hasStarted() && player == seat));

    public RelayPlayer? seat => online.currentRoom?.Find(opponentID());

    public bool isInBackground => hasRemoteOpponent() && seat is { } taken && online.WentToBackground(taken);

    public bool isAway => seat is null or { IsInactive: true } || isInBackground;

    private static PhotonManager online => PhotonManager.instance;

    /// <summary>
    /// The opponent says that it leaves. After a result that means no next game; during a game, where a word alone would end it,
    /// only the word and the going together do.
    /// </summary>
    public void HandleLeaving(int actor, bool isDecided)
    {
        if (isDecided)
            isOtherPlayerLeft = true;
        else
            _leavingActor = actor;
    }
}
