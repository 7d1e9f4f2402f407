namespace Checkers;

/// <summary>
/// What the other device can have played since this device last saw the game, which bounds every state that this device takes from
/// it: positions only by legal play from its own, its own side's turns only those on which its clock can have run out, a result only
/// where the position bears it out, and the next game only once this one can have ended and the countdown run.
/// </summary>
public static class Hindsight
{
    /// <summary>The seconds by which the other device's clock of a turn may lead this one's: the time a call takes, and some.</summary>
    private const double Slack = 3;

    /// <summary>The shortest time from a result to the next game's first turn.</summary>
    private const double Countdown = 9;

    /// <summary>The most turns of this device's side that can have run out in a span: each takes a whole turn's time.</summary>
    public static int OwnTurnsWithin(TimeSpan span) => Math.Max(0, (int)((span.TotalSeconds + Slack) / TurnTimer.time));

    /// <summary>
    /// The line by which the other device's state follows from this device's own, if it can have: <paramref name="since"/> is when the
    /// current turn began here, or when the game was settled here. None if the state could not have come about meanwhile.
    /// </summary>
    public static LegalPlay.Line? LineTo(
        GamePlayState mine, int? onward, DateTimeOffset since, GamePlayState theirs, Pawn.PawnColor local, DateTimeOffset now)
    {
        if (theirs.gameNumber == mine.gameNumber)
            return mine.winner is null ? LegalPlay.Between(mine.ToPoint(onward), theirs.ToPoint(), local, OwnTurnsWithin(now - since)) : null;
        if (theirs.gameNumber != mine.gameNumber + 1 || theirs.previousWinner is not { } previous)
            return null;

        if (EndOf(mine, onward, since, previous, local, now) is not { } end)
            return null;
        var nextGame = end + TimeSpan.FromSeconds(Countdown);
        return now - nextGame < TimeSpan.FromSeconds(-Slack)
            ? null
            : LegalPlay.Between(GamePoint.start, theirs.ToPoint(), local, OwnTurnsWithin(now - nextGame));
    }

    /// <summary>The earliest moment at which this device's game can have ended with that winner.</summary>
    private static DateTimeOffset? EndOf(
        GamePlayState mine, int? onward, DateTimeOffset since, Pawn.PawnColor winner, Pawn.PawnColor local, DateTimeOffset now)
    {
        if (mine.winner is { } settled)
            return settled == winner ? since : null;

        var most = OwnTurnsWithin(now - since);
        for (var turns = 0; turns <= most; turns++)
        {
            if (LegalPlay.ToWin(mine.ToPoint(onward), winner, local, turns) is not null)
                return since + TimeSpan.FromSeconds(turns * TurnTimer.time);
        }

        return null;
    }
}
