namespace Checkers;

/// <summary>The name and guest avatar of a computer player.</summary>
public sealed record AIPlayerProfile(string playerName, int avatarID);
