namespace Checkers;

/// <summary>How far the current turn has got on either device, and what the other device may still play in it.</summary>
public sealed class TurnProgress
{
    /// <summary>The legs played so far in the current turn, on either device.</summary>
    public int legsPlayed { get; private set; }

    /// <summary>Whether this device has begun to play the current turn.</summary>
    public bool isExecuted { get; private set; }

    /// <summary>Whether the computer is playing the current turn on this device.</summary>
    public bool isComputerPlaying { get; private set; }

    /// <summary>Whether this device's own turn has run out, after which the other device may play it.</summary>
    public bool hasOwnTimeRunOut { get; private set; }

    public bool isUnderWay => isExecuted || legsPlayed > 0;

    /// <summary>Where the piece that the other device has just jumped with stands, if it may jump on; none otherwise.</summary>
    private int? _onwardSquare;

    /// <summary>Starts a turn afresh, or one that the other device has begun with some legs already.</summary>
    public void Begin(int legsAlreadyPlayed = 0) =>
        (legsPlayed, isExecuted, isComputerPlaying, hasOwnTimeRunOut, _onwardSquare) = (legsAlreadyPlayed, false, false, false, null);

    public void Execute() => isExecuted = true;

    public void HandToComputer() => isComputerPlaying = true;

    public void CountLeg() => legsPlayed++;

    /// <summary>Marks this device's time for its turn as spent; true only the first time.</summary>
    public bool RunOutOwnTime()
    {
        if (hasOwnTimeRunOut)
            return false;
        hasOwnTimeRunOut = true;
        return true;
    }

    /// <summary>Remembers a leg of the other device: a jump that did not crown may be followed by another from where it ended.</summary>
    public void FollowRemoteLeg(Leg leg, bool hasCrowned) => _onwardSquare = leg.isJump && !hasCrowned ? leg.to : null;

    /// <summary>Whether the other device may play this leg from this square now: first in the turn, or a jump on with the same piece.</summary>
    public bool MayPlayOn(Leg leg, int fromSquare) => legsPlayed == 0 || (leg.isJump && _onwardSquare == fromSquare);
}
