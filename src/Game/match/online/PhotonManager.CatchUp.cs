namespace Checkers;

// A device that was away asks for the away counters, and then, if it is still in the match, for a snapshot.
public sealed partial class PhotonManager
{
    private const float AnswerTimeout = 5;
    private const float TakeoverNoticeDelay = 0.3f;

    /// <summary>What decides a return: the question put, what its answers count for, and since when this device could not see.</summary>
    public MatchReturn matchReturn { get; } = new();

    /// <summary>A turn has begun on this device's board.</summary>
    public void BeginTurn() => matchReturn.BeginTurn(isOtherConnected: isOpponentConnected);

    /// <summary>Takes the opponent's count of the turns that each side has missed, if this device has asked for it.</summary>
    public void SetPlayerCounter(int player1Count, int player2Count)
    {
        if (!IsAnswer(RemoteCall.SetPlayerCounter))
            return;

        var game = match!;
        var missed = game.localSide == Pawn.PawnColor.bPawn ? player1Count : player2Count;
        var count = matchReturn.Judge(missed, game.missableTurns);
        if (count == MatchReturn.Count.Beyond)
            return;

        if (count == MatchReturn.Count.TakenOver)
        {
            CancelCall(GiveUpRequest);
            isRequesting = true;
            game.CallAfter(TakeoverNoticeDelay, LeaveAfterTakeover);
        }
        else
        {
            StartRequest();
            Ask(RemoteCall.GetPawnPosition);
        }
    }

    private void RequestMatchState()
    {
        StartRequest();

        // Only after a round trip has all that happened meanwhile been heard, and with it whether anyone is there to ask.
        relay.MeasurePing(_ => Ask(RemoteCall.GetPlayerCounter));
    }

    private void StartRequest()
    {
        isRequesting = true;
        CancelCall(GiveUpRequest);
        CallAfter(AnswerTimeout, GiveUpRequest);
    }

    private void Ask(RemoteCall call)
    {
        if (!isOpponentPresent)
        {
            GiveUpRequest();
            return;
        }

        matchReturn.Ask(call);
        CallOthers(call);
    }

    /// <summary>Whether a call from the other device answers the question this one has put; an answer counts once.</summary>
    private bool IsAnswer(RemoteCall call) => relay.Calls.Sender != relay.LocalPlayer && matchReturn.Take(call);

    private void SetPawnPosition(IOnlineMatch game, string gamePlayJSON)
    {
        var isAnswer = IsAnswer(RemoteCall.SetPawnPosition);
        if (!game.UpdatePawnPosition(gamePlayJSON, isAnswer))
        {
            // An unusable answer is no answer: the request waits on, and gives up in time.
            if (isAnswer)
                matchReturn.Refuse(RemoteCall.SetPawnPosition);
            return;
        }

        if (!isAnswer)
            return;

        EndRequest();
        CallAll(RemoteCall.ResetRandomAIComponents);
    }

    private void GiveUpRequest()
    {
        if (!isRequesting || !hasMatchStarted)
            return;

        // This player is back, but the opponent is not: only the other device may forget the missed turns.
        EndRequest();
        CallOthers(RemoteCall.ResetRandomAIComponents);
        match!.ResumeWithoutAnswer();
    }

    private void EndRequest()
    {
        matchReturn.End();
        isRequesting = false;
        CancelCall(GiveUpRequest);
    }

    private void LeaveAfterTakeover()
    {
        _retryJoinRoomMaxCount = 5;
        GiveUpRejoin();
    }
}
