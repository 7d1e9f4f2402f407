namespace Checkers.Protocol;

/// <summary>A player of a room as the others see it; the relay vouches for the actor number and the id.</summary>
public sealed record PlayerInfo(int Actor, string PlayerId, bool IsInactive, PlayerCard Card);

/// <summary>What a player says about itself; the relay does not read the property values.</summary>
public sealed record PlayerCard(string Nickname, Dictionary<string, byte[]> Properties);
