using Checkers;

namespace SampleGame;

/// <summary>A message about one player of a room, who is named by actor number.</summary>
public record PUNMessage(int playerID);

/// <summary>A player has moved.</summary>
public sealed record PUNMoveMessage(int playerID) : PUNMessage(playerID)
{
    public override string ToString() => $"PUNMoveMessage Player id {playerID}";
}

/// <summary>A player has joined, with this profile card.</summary>
public sealed record PUNOnJoinGameMessage(int playerID, PlayerProfileCC profileCC) : PUNMessage(playerID);
