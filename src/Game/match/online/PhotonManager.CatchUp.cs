namespace Checkers;

// A device that was away asks for the away counters, and then, if it is still in the match, for a snapshot.
public sealed partial class PhotonManager
{
    const float AnswerTimeout = 5;
    const float TakeoverNoticeDelay = 0.3f;

    /// <summary>Takes the opponent's count of the turns that each side has missed.</summary>
    public void SetPlayerCounter(int player1Count, int player2Count)
    {
        var game = GameManager.instance!;
        if ((game.localPlayer == game.player1 ? player1Count : player2Count) >= Players.turnsToBecomeAI)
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

    void RequestMatchState()
    {
        StartRequest();

        // Only after a round trip has all that happened meanwhile been heard, and with it whether anyone is there to ask.
        relay.MeasurePing(_ => Ask(RemoteCall.GetPlayerCounter));
    }

    void StartRequest()
    {
        isRequesting = true;
        CancelCall(GiveUpRequest);
        CallAfter(AnswerTimeout, GiveUpRequest);
    }

    void Ask(RemoteCall call)
    {
        if (isOpponentPresent)
            CallOthers(call);
        else
            GiveUpRequest();
    }

    void SetPawnPosition(GameManager game, string gamePlayJSON)
    {
        if (!game.UpdatePawnPosition(gamePlayJSON) || !isRequesting)
            return;

        EndRequest();
        CallAll(RemoteCall.ResetRandomAIComponents);
    }

    void GiveUpRequest()
    {
        if (!isRequesting || !hasMatchStarted)
            return;

        // This player is back, but the opponent is not: only the other device may forget the missed turns.
        EndRequest();
        CallOthers(RemoteCall.ResetRandomAIComponents);
        GameManager.instance!.ResumeWithoutAnswer();
    }

    void EndRequest()
    {
        isRequesting = false;
        CancelCall(GiveUpRequest);
    }

    void LeaveAfterTakeover()
    {
        _retryJoinRoomMaxCount = 5;
        GiveUpRejoin();
    }
}
