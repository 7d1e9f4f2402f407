namespace Checkers;

/// <summary>The game cannot start, for a reason that the player can read in one line.</summary>
public sealed class LaunchException(string message) : Exception(message);
