namespace Checkers;

/// <summary>
/// Decides a return to the match after the background or a cut: whether the absence was too long, which question to put to the other
/// device and what its answers count for, and since when this device could not see the game, which bounds what it takes from the
/// other device (see <see cref="Hindsight"/>).
/// </summary>
public sealed class MatchReturn
{
    private readonly AbsenceClock _absence = new();
    private readonly PendingQuestion _question = new();

    /// <summary>When this device last lost sight of the game, kept until a turn begins while it sees.</summary>
    private DateTimeOffset? _blindSince;

    private bool _isBlind;

    /// <summary>What the other device's count of this side's missed turns asks for.</summary>
    public enum Count
    {
        /// <summary>No answer: more turns than the time away allows. The question waits on, and is given up in time.</summary>
        Beyond,

        /// <summary>The computer has taken this side over, and this device leaves the match.</summary>
        TakenOver,

        /// <summary>Ask where the game stands.</summary>
        AskPosition,
    }

    /// <summary>The application goes to the background.</summary>
    public void GoToBackground(DateTimeOffset now, bool isOnResult)
    {
        LoseSight(now);
        _absence.Leave(now, isOnResult);
    }

    /// <summary>
    /// The connection is lost. A question put before is void: its answer tells of the game before what comes after it, which this
    /// device has yet to hear, and the return asks again.
    /// </summary>
    public void LoseSight(DateTimeOffset now)
    {
        _blindSince ??= now;
        _isBlind = true;
        _question.Close();
    }

    /// <summary>The application comes back from the background; true if it was away too long for the match to go on.</summary>
    public bool ComeBack(DateTimeOffset now, bool isPrivateGame) => _absence.Return(now, isPrivateGame);

    /// <summary>Counts the time in the background from now, as the start of a turn does.</summary>
    public void RestartAbsence(DateTimeOffset now) => _absence.Restart(now);

    public void Ask(RemoteCall question) => _question.Ask(question);

    /// <summary>Whether a call answers the open question; an answer counts once.</summary>
    public bool Take(RemoteCall answer) => _question.Take(answer);

    /// <summary>An answer that proved unusable is no answer: the question waits on.</summary>
    public void Refuse(RemoteCall answer) => _question.AwaitAgain(answer);

    /// <summary>What the other device's count of this side's missed turns asks for.</summary>
    /// <param name="mostMissable">How many of this side's turns can have run out since this device lost sight.</param>
    /// <remarks>
    /// Once enough turns have run out for the computer to take this side over, it plays on without waiting out the clock, so any
    /// higher count is a takeover too.
    /// </remarks>
    public Count Judge(int missed, int mostMissable)
    {
        var isTakeover = missed >= Players.turnsToBecomeAI;
        if (missed > mostMissable && !(isTakeover && mostMissable >= Players.turnsToBecomeAI))
        {
            Refuse(RemoteCall.SetPlayerCounter);
            return Count.Beyond;
        }

        return isTakeover ? Count.TakenOver : Count.AskPosition;
    }

    /// <summary>The return is over, answered or not: this device sees the game again.</summary>
    public void End()
    {
        _isBlind = false;
        _question.Close();
    }

    /// <summary>Since when the game can have moved on without this device, given when it last saw it as it stands.</summary>
    /// <remarks>What arrived while this device could not see may have begun the turn late, so the moment it lost sight counts.</remarks>
    public DateTimeOffset SinceSeen(DateTimeOffset seen) => _blindSince is { } blind && blind < seen ? blind : seen;

    /// <summary>A turn has begun; if this device sees, and the other device is connected, what it sees is the game as it stands.</summary>
    /// <remarks>
    /// A device that has lost its connection may have played on before it went, and what it played never came: until it is back,
    /// this device still can't see that part of the game.
    /// </remarks>
    public void BeginTurn(bool isOtherConnected)
    {
        if (!_isBlind && isOtherConnected)
            _blindSince = null;
    }
}
