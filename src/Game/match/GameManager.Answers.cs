namespace Checkers;

// The opponent's questions, which OpponentAnswers answers.
public sealed partial class GameManager
{
    private OpponentAnswers answers => field ??= new(
        this, () => hasRemoteOpponent, CaptureState, () => (player1.counterToBecomeAI, player2.counterToBecomeAI));

    /// <summary>Answers a request for a snapshot; a flood of them gets one answer.</summary>
    public void GetPawnPosition() => answers.AnswerSnapshotRequest();

    /// <summary>Sends this device's state unasked, at once or, if one has just gone, after a short interval.</summary>
    public void sendCurrentGameState() => answers.Push();

    /// <summary>Whether the opponent was on its way back, as this device has answered it; it is back from now on.</summary>
    public bool EndOpponentsReturn() => answers.EndOpponentsReturn();

    /// <summary>Answers the first question of a returning opponent, which is owed a fresh snapshot after it; a flood gets a few answers.</summary>
    public void GetPlayerCounter() => answers.AnswerCounterRequest();
}
