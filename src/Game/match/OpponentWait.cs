namespace Checkers;

/// <summary>An online match's wait for an opponent, counted in seconds, and then for the start once somebody is there.</summary>
public sealed class OpponentWait
{
    private const int OpponentWaitSeconds = 25;

    // Somebody who is in the room may still be looking at the result of an earlier game.
    private const int HandshakeWaitSeconds = 15;

    /// <summary>The seconds left of the wait for an opponent; below zero, those spent waiting for the start.</summary>
    public int timeRemaining { get; private set; } = OpponentWaitSeconds;

    public bool isOpponentJoined { get; set; }

    /// <summary>Counts a second; true once the wait has lasted too long for the one, if any, who is there.</summary>
    /// <param name="isNewcomerThere">Asked only while no opponent has joined.</param>
    public bool CountSecond(Func<bool> isNewcomerThere)
    {
        var isSomebodyThere = isOpponentJoined || isNewcomerThere();
        return timeRemaining-- <= (isSomebodyThere ? -HandshakeWaitSeconds : 0);
    }
}
