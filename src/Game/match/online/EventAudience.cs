namespace Checkers;

/// <summary>Who receives an event besides the other players who are in the room now.</summary>
public readonly record struct EventAudience(bool includesSender = false, bool includesLaterArrivals = false);
