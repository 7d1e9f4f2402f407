using Checkers.Clients;

namespace Checkers;

/// <summary>What this device tells an opponent that asks, or that has drifted: at a pace that no flood of questions can force.</summary>
/// <remarks>Its calls run on the match's clock, so that they end with the match.</remarks>
/// <param name="counters">The away counters of black and white, which a returning opponent asks for first.</param>
public sealed class OpponentAnswers(
    Component match, Func<bool> hasRemoteOpponent, Func<GamePlayState> captureState, Func<(int player1, int player2)> counters)
{
    /// <summary>The shortest time between two states that nobody asked for.</summary>
    private const float PushInterval = 0.5f;

    /// <summary>The answer last sent to the opponent, without its clocks, and the room it went to; the same is not sent twice.</summary>
    private (RelayRoom? room, string gist) _lastAnswer;

    /// <summary>Whether the opponent has begun a return, which is owed a snapshot even if it has had the same one before.</summary>
    private bool _isSnapshotOwed;

    /// <summary>Whether the opponent, on its way back, has been answered, which lets it reclaim its side once.</summary>
    private bool _isOpponentReturning;

    /// <summary>Whether a state is to follow once the interval between two unasked ones has passed.</summary>
    private bool _isPushDue;

    private static PhotonManager online => PhotonManager.instance;

    /// <summary>Answers a request for a snapshot; a flood of them gets one answer.</summary>
    public void AnswerSnapshotRequest()
    {
        _isOpponentReturning = true;
        if (!match.IsCallPending(AnswerPawnPosition))
            match.CallAfter(0.1f, AnswerPawnPosition);
    }

    /// <summary>Sends this device's state unasked, at once or, if one has just gone, after a short interval.</summary>
    public void Push()
    {
        if (match.IsCallPending(EndPushInterval))
        {
            _isPushDue = true;
            return;
        }

        SendState(captureState());
        match.CallAfter(PushInterval, EndPushInterval);
    }

    /// <summary>Whether the opponent was on its way back, as this device has answered it; it is back from now on.</summary>
    public bool EndOpponentsReturn()
    {
        var wasReturning = _isOpponentReturning;
        _isOpponentReturning = false;
        return wasReturning;
    }

    /// <summary>Answers the first question of a returning opponent, which is owed a fresh snapshot after it; a flood gets a few answers.</summary>
    public void AnswerCounterRequest()
    {
        (_isSnapshotOwed, _isOpponentReturning) = (true, true);
        if (!match.IsCallPending(AnswerPlayerCounter))
            match.CallAfter(0.1f, AnswerPlayerCounter);
    }

    private void AnswerPlayerCounter()
    {
        if (!hasRemoteOpponent())
            return;
        var (player1, player2) = counters();
        online.CallOthers(RemoteCall.SetPlayerCounter, player1, player2);
    }

    private void AnswerPawnPosition()
    {
        if (!hasRemoteOpponent())
            return;

        var state = captureState();
        var answer = (online.currentRoom, JSONHelper.SerializeJSON(state with { turnTime = 0, CountDownTimerToNextGame = 0 }));
        if (answer == _lastAnswer && !_isSnapshotOwed)
            return;

        (_lastAnswer, _isSnapshotOwed) = (answer, false);
        SendState(state);
    }

    private void EndPushInterval()
    {
        if (_isPushDue)
        {
            _isPushDue = false;
            Push();
        }
    }

    private void SendState(GamePlayState state)
    {
        if (hasRemoteOpponent())
            online.CallOthers(RemoteCall.SetPawnPosition, JSONHelper.SerializeJSON(state));
    }
}
