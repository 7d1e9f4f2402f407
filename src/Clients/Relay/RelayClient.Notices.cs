/*
 * Turns the relay's notices into changes of the client's state and into events. The first Apply
 * handles room lists and room entry at any time, and hands the rest to the second only while there
 * is a room. State changes before the matching event is raised, so handlers see the new players
 * and master.
 */
using Checkers.Protocol;

namespace Checkers.Clients;

public sealed partial class RelayClient
{
    private void Apply(RelayNotice notice)
    {
        if (notice is RoomsListed listed)
            LobbyRooms = listed.Rooms;
        else if (notice is RoomEntered entered)
            OnEntered(entered);
        else if (Room is { } room)
            Apply(room, notice);
    }

    private void Apply(RelayRoom room, RelayNotice notice)
    {
        switch (notice)
        {
            // A call is ignored if its sender is not found in the room or its arguments read as
            // null.
            case CallSent call when room.Find(call.Sender) is { } sender && WireValues.Read(call.Arguments, room) is { } arguments:
                Calls.Run(sender, call.Method, arguments);
                break;
            // The pattern needs exactly one value, matching the one-element array that RaiseEvent
            // writes; that value may itself be null.
            case EventRaised raised
                when room.Find(raised.Sender) is { } sender && WireValues.Read(raised.Content, room, most: 1) is [var content]:
                EventReceived?.Invoke(new(raised.Code, content, sender));
                break;
            case PlayerEntered entered:
                var newcomer = room.Seat(entered.Player);
                PlayerEntered?.Invoke(newcomer);
                break;
            case PlayerLeft left when room.Find(left.Actor) is { } leaver:
                OnPlayerLeft(room, leaver, left);
                break;
            case PlayerUpdated updated when room.Find(updated.Actor) is { } player:
                player.Card = updated.Card;
                break;
            case MasterChanged changed when room.Find(changed.Master) is { } master:
                room.Master = master;
                MasterChanged?.Invoke(master);
                break;
            case AccessChanged access:
                room.Apply(access);
                break;
            case SeatTaken:
                // Going back would take the seat from the device that has just claimed it.
                _lastRoomName = null;
                _connection!.Drop(DisconnectCause.ByServer);
                break;
        }
    }

    /// <summary>
    /// If master 1 leaves for good and the notice names 2, player 1 is removed, 2 becomes master,
    /// and PlayerLeft is raised before MasterChanged. A named master who is not found is replaced
    /// by the local player.
    /// </summary>
    private void OnPlayerLeft(RelayRoom room, RelayPlayer leaver, PlayerLeft left)
    {
        var formerMaster = room.Master;
        leaver.IsInactive = left.IsInactive;
        if (!left.IsInactive)
            room.Remove(leaver);
        room.Master = room.Find(left.Master) ?? LocalPlayer;

        PlayerLeft?.Invoke(leaver);
        // A PlayerLeft handler may itself have left the room, in which case its change of master
        // is no longer announced.
        if (Room == room && room.Master != formerMaster)
            MasterChanged?.Invoke(room.Master);
    }
}
