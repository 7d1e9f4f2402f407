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

    /// <summary>When the turn began on this device.</summary>
    public DateTimeOffset beganAt { get; private set; }

    /// <summary>Where the piece that the other device has just jumped with stands, if it may jump on; none otherwise.</summary>
    public int? onwardSquare { get; private set; }

    /// <summary>Starts a turn afresh.</summary>
    public void Begin(DateTimeOffset now) =>
        (beganAt, legsPlayed, isExecuted, isComputerPlaying, hasOwnTimeRunOut, onwardSquare) = (now, 0, false, false, false, null);

    /// <summary>
    /// Takes up a turn that the other device has begun with some legs: the piece that jumped last may jump on, and a turn of this
    /// device's own side that the other device plays is one whose time has run out here too.
    /// </summary>
    public void TakeUp(int legs, int? onward, bool isOwnTurn) =>
        (legsPlayed, onwardSquare, hasOwnTimeRunOut) = (legs, legs > 0 ? onward : null, isOwnTurn && legs > 0);

    /// <summary>Dates the turn back to when it first began, for a turn that is taken up again from its start.</summary>
    public void DateBack(DateTimeOffset began) => beganAt = began;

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
    public void FollowRemoteLeg(Leg leg, bool hasCrowned) => onwardSquare = leg.isJump && !hasCrowned ? leg.to : null;

    /// <summary>Whether the other device may play this leg from this square now: first in the turn, or a jump on with the same piece.</summary>
    public bool MayPlayOn(Leg leg, int fromSquare) => legsPlayed == 0 || (leg.isJump && onwardSquare == fromSquare);
}
