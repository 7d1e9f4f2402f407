namespace Checkers;

/// <summary>
/// Decides what follows a result: the next game with the same opponent, with one who joined during the countdown, with the
/// computer, or the menu; and online, which device starts it and when. The result screen counts down and carries out the choice.
/// </summary>
public sealed class Rematch
{
    /// <summary>The second of the countdown from which the next game may start on the other device's word.</summary>
    public const int lastCallSeconds = 2;

    /// <summary>What a call for the next game asks of this device.</summary>
    public enum Start
    {
        /// <summary>This device is not counting down: the other one has moved on, and the two compare boards.</summary>
        Disagreement,

        /// <summary>This device cannot say yet that it has missed nothing.</summary>
        Wait,

        Online,
        Offline,

        /// <summary>Offline, without the coins for the stake.</summary>
        Menu,
    }

    /// <summary>What the end of the countdown asks of this device, online.</summary>
    public enum End
    {
        /// <summary>Nothing yet: this device cannot say that it has missed nothing, or the other device starts.</summary>
        Wait,

        /// <summary>Start at once, alone or against the computer, or go to the menu for coins.</summary>
        Now,

        /// <summary>Start a game with the player who joined during the countdown.</summary>
        Newcomer,

        /// <summary>Start the next game on both devices.</summary>
        Both,
    }

    /// <summary>What one second of the countdown asks of this device before its end, online.</summary>
    /// <param name="warnOpponent">Tell the opponent that this player cannot join the next game.</param>
    /// <param name="showRoom">Show the room to players looking for a game.</param>
    /// <param name="start">Start the next game that the other device asked for early.</param>
    public readonly record struct Second(bool warnOpponent, bool showRoom, bool start);

    /// <summary>A player who joined during the countdown has been asked to start.</summary>
    public bool isNewcomerAsked { get; private set; }

    /// <summary>The other device has asked for the next game before this countdown allowed it.</summary>
    private bool _isAsked;

    /// <summary>A countdown begins: nothing has been asked yet.</summary>
    public void Restart() => (isNewcomerAsked, _isAsked) = (false, false);

    /// <summary>What a call for the next game asks, whoever made it.</summary>
    public static Start OnCall(bool isCountingDown, bool isInStep, bool isOnline, bool canAfford) =>
        (isCountingDown, isInStep, isOnline, canAfford) switch
        {
            (false, _, _, _) => Start.Disagreement,
            (_, false, _, _) => Start.Wait,
            (_, _, true, _) => Start.Online,
            (_, _, _, true) => Start.Offline,
            _ => Start.Menu,
        };

    /// <summary>Whether the other device's call for the next game is to wait for the last call of this countdown; it is then kept.</summary>
    public bool Defers(bool isCountingDown, int secondsLeft)
    {
        if (!isCountingDown || secondsLeft <= lastCallSeconds)
            return false;
        _isAsked = true;
        return true;
    }

    /// <summary>What a second of the online countdown asks before its end.</summary>
    /// <param name="isAloneInRandomRoom">Whether this player waits alone in a room of the random mode.</param>
    public Second Count(int secondsLeft, bool canAfford, bool isAloneInRandomRoom) => new(
        warnOpponent: !canAfford && secondsLeft == lastCallSeconds,
        showRoom: canAfford && isAloneInRandomRoom,
        start: _isAsked && secondsLeft <= lastCallSeconds);

    /// <summary>What the end of the online countdown asks, every second until the next game has begun.</summary>
    /// <param name="hasRemoteOpponent">Whether a person plays the other side, who has not gone.</param>
    /// <param name="isDue">Whether this device starts the game: it is the referee, or the other device has been silent too long.</param>
    public End Finish(bool canAfford, bool isInStep, bool hasNewcomer, bool hasRemoteOpponent, bool isDue)
    {
        if (!canAfford)
            return End.Now;
        if (!isInStep)
            return End.Wait;
        if (!isNewcomerAsked && hasNewcomer)
        {
            isNewcomerAsked = true;
            return End.Newcomer;
        }

        return !hasRemoteOpponent ? End.Now : isDue ? End.Both : End.Wait;
    }
}
