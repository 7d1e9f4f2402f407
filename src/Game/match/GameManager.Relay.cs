namespace Checkers;

// The legs and turn changes that travel between the two devices.
public sealed partial class GameManager
{
    // Longer than the gap between two legs, so that the mover's clock always runs out before the referee's.
    private const float SecondsAfterRemoteLeg = 1.5f;

    /// <summary>Replays a leg of the other device. One that does not fit this board means that the two have drifted apart.</summary>
    public void MovePawnFromPUN(string pawnName, int fromCell, int toCell, bool isJump, string? destroyPawnName)
    {
        if (!hasRemoteOpponent)
            return;
        var pawn = playerOnTurn.pawnList.Find(standing => standing.pawnName == pawnName && standing.cellName == fromCell);
        if (pawn is null || !Board.position.IsFree(toCell) || isExecuted || winner is not null)
        {
            ReportDisagreement();
            return;
        }

        StopRoutines();
        CloseInput();
        DisableMoveHighlighters();
        Pawn.clickedPawn = null;
        var captured = Pawn.ListOf(pawn.pawnColor.enemy).Find(enemy => enemy.pawnName == destroyPawnName);
        MovePawn(pawn, Board.CellAt(toCell), isJump, captured);
        turnTimer.Resume(SecondsAfterRemoteLeg);
    }

    /// <summary>Accepted for the wire's sake: the computer's moves travel as ordinary legs.</summary>
    public void MovePawnWhileAIKingExistPUN(string pawnName, int front, int frontFirstRow, int back, int backLastRow) { }

    /// <summary>Passes the turn that the stamp was taken in, and no other.</summary>
    public void AssignPlayerTurn(int stamp)
    {
        if (!hasRemoteOpponent)
            return;
        if (stamp == CaptureState().Stamp())
            AssignPlayerTurn();
        else
            ReportDisagreement();
    }

    /// <summary>Sends this device's state; whichever device then finds that it is behind takes the other's.</summary>
    public void ReportDisagreement()
    {
        if (isInStep)
            sendCurrentGameState();
    }

    private void MovePawnPUN(string pawnName, int fromCell, int toCell, Pawn? destroyedPawn)
    {
        if (hasRemoteOpponent)
            online.CallOthers(RemoteCall.MovePawnPUN, pawnName, fromCell, toCell, destroyedPawn is not null, destroyedPawn?.pawnName);
    }
}
