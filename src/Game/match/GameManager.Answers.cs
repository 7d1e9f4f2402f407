using Checkers.Clients;

namespace Checkers;

// What this device tells an opponent that asks, or that has drifted: at a pace that no flood of questions can force.
public sealed partial class GameManager
{
    /// <summary>The shortest time between two states that nobody asked for.</summary>
    private const float PushInterval = 0.5f;

    /// <summary>The answer last sent to the opponent, without its clocks, and the room it went to; the same is not sent twice.</summary>
    private (RelayRoom? room, string gist) lastAnswer;

    /// <summary>Whether the opponent has begun a return, which is owed a snapshot even if it has had the same one before.</summary>
    private bool isSnapshotOwed;

    /// <summary>Whether the opponent, on its way back, has been answered, which lets it reclaim its side once.</summary>
    private bool isOpponentReturning;

    /// <summary>Whether a state is to follow once the interval between two unasked ones has passed.</summary>
    private bool isPushDue;

    /// <summary>Answers a request for a snapshot; a flood of them gets one answer.</summary>
    public void GetPawnPosition()
    {
        isOpponentReturning = true;
        if (!IsCallPending(AnswerPawnPosition))
            CallAfter(0.1f, AnswerPawnPosition);
    }

    /// <summary>Sends this device's state unasked, at once or, if one has just gone, after a short interval.</summary>
    public void sendCurrentGameState()
    {
        if (IsCallPending(EndPushInterval))
        {
            isPushDue = true;
            return;
        }

        SendState(CaptureState());
        CallAfter(PushInterval, EndPushInterval);
    }

    /// <summary>Whether the opponent was on its way back, as this device has answered it; it is back from now on.</summary>
    public bool EndOpponentsReturn()
    {
        var wasReturning = isOpponentReturning;
        isOpponentReturning = false;
        return wasReturning;
    }

    /// <summary>Answers the first question of a returning opponent, which is owed a fresh snapshot after it; a flood gets a few answers.</summary>
    public void GetPlayerCounter()
    {
        (isSnapshotOwed, isOpponentReturning) = (true, true);
        if (!IsCallPending(AnswerPlayerCounter))
            CallAfter(0.1f, AnswerPlayerCounter);
    }

    private void AnswerPlayerCounter()
    {
        if (hasRemoteOpponent)
            online.CallOthers(RemoteCall.SetPlayerCounter, player1.counterToBecomeAI, player2.counterToBecomeAI);
    }

    private void AnswerPawnPosition()
    {
        if (!hasRemoteOpponent)
            return;

        var state = CaptureState();
        var answer = (online.currentRoom, JSONHelper.SerializeJSON(state with { turnTime = 0, CountDownTimerToNextGame = 0 }));
        if (answer == lastAnswer && !isSnapshotOwed)
            return;

        (lastAnswer, isSnapshotOwed) = (answer, false);
        SendState(state);
    }

    private void EndPushInterval()
    {
        if (isPushDue)
        {
            isPushDue = false;
            sendCurrentGameState();
        }
    }

    private void SendState(GamePlayState state)
    {
        if (hasRemoteOpponent)
            online.CallOthers(RemoteCall.SetPawnPosition, JSONHelper.SerializeJSON(state));
    }
}
