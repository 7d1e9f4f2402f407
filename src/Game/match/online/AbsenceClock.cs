namespace Checkers;

/// <summary>How long this device has been in the background, and whether that was too long for the match to go on.</summary>
public sealed class AbsenceClock
{
    private static readonly TimeSpan LongestPrivateAbsence = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan LongestResultAbsence = TimeSpan.FromSeconds(60);

    private DateTimeOffset? _since;

    /// <summary>Set only for an absence that began on the result screen, which has a shorter limit.</summary>
    private DateTimeOffset? _sinceResult;

    public void Leave(DateTimeOffset now, bool isOnResult) => (_since, _sinceResult) = (now, isOnResult ? now : null);

    /// <summary>Counts from now, as the start of a turn does.</summary>
    public void Restart(DateTimeOffset now) => _since = now;

    /// <summary>Ends the absence; true if it lasted beyond its limit, which only the result screen and a private game have.</summary>
    public bool Return(DateTimeOffset now, bool isPrivateGame)
    {
        var wasAwayTooLong = _sinceResult is not null
            ? now - _sinceResult >= LongestResultAbsence
            : isPrivateGame && now - _since >= LongestPrivateAbsence;
        (_since, _sinceResult) = (null, null);
        return wasAwayTooLong;
    }
}
