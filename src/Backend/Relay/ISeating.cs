namespace Checkers.Backend;

/// <summary>The room in which each player last took a seat, since a player is in one room at a time; a cluster keeps it in common.</summary>
public interface ISeating
{
    /// <summary>Notes the player's new room, and returns the other room that it must leave, if any.</summary>
    Task<RoomKey?> Take(string playerId, RoomKey room);

    Task Forget(string playerId, RoomKey room);

    /// <summary>The player's connection to this process has ended; its seat outlasts it for a while at most.</summary>
    void Depart(string playerId);
}
