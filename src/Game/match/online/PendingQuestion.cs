namespace Checkers;

/// <summary>The question that this device has put to the other during a return, and the calls that would answer it.</summary>
public sealed class PendingQuestion
{
    /// <summary>None while nothing has been asked.</summary>
    private RemoteCall[] _awaited = [];

    /// <summary>Puts a question; the calls that answer it are awaited from now on, in place of any before.</summary>
    public void Ask(RemoteCall question) => _awaited = AnswersTo(question);

    /// <summary>Awaits a call again whose answer proved unusable.</summary>
    public void AwaitAgain(RemoteCall answer) => _awaited = [answer];

    /// <summary>Whether the call answers the open question; an answer counts once, and closes it.</summary>
    public bool Take(RemoteCall call)
    {
        if (!_awaited.Contains(call))
            return false;

        _awaited = [];
        return true;
    }

    public void Close() => _awaited = [];

    private static RemoteCall[] AnswersTo(RemoteCall question) => question switch
    {
        RemoteCall.GetPlayerCounter => [RemoteCall.SetPlayerCounter],
        RemoteCall.GetPawnPosition => [RemoteCall.SetPawnPosition],
        RemoteCall.GameReconnectedInGameOverScreen => [RemoteCall.ResetGame, RemoteCall.ResetGameForReconnectedPlayer],
        _ => [],
    };
}
